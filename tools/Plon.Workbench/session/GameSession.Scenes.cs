namespace Plon.Workbench;

// Short cuts to a scene, for when the way there is not what is being looked at.
public sealed partial class GameSession
{
    private const int ContinuesPerRun = 4;

    public void SetLanguage(string id)
    {
        ChooseLanguage(id);
        RunFrames();
    }

    /// <summary>Switches the texts over; they show from the next frame.</summary>
    private static void ChooseLanguage(string id)
    {
        if (!Languages.All.Any(language => language.Id == id))
        {
            throw new ArgumentException($"There is no language \"{id}\", only {string.Join(", ", Languages.All.Select(l => l.Id))}.");
        }

        CTManager.Initialize();
        CTManager.CurrentLocSet = id;
        CTManager.LanguageChanged();
    }

    /// <summary>Loads a scene directly, without the loading screen, and runs its first frames.</summary>
    public void LoadScene(string name)
    {
        RequireScene(name);
        Scenes.Load(name);
        RunFrames(2);
    }

    /// <summary>Loads a scene made up on the spot.</summary>
    public void LoadScene(Action build)
    {
        const string name = "scratch";
        Scenes.Register(name, build);
        LoadScene(name);
    }

    /// <summary>Starts a campaign level as the map does, and returns when the loading screen has lifted.</summary>
    /// <param name="loadingScreen">False builds the level at once, as a reload after a death does.</param>
    public void StartLevel(int level, SFPlonPlayMode mode = SFPlonPlayMode.Normal, bool loadingScreen = true)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(level, 1);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(level, SFPlonGlobals.LevelNames.Length);
        WorldModel.Write([.. Campaign.Levels.Select(Campaign.Rules)]);
        SFPlonGlobals.PlonPlayMode = mode;
        SFPlonGlobals.LevelIndex = level;
        SFPlonGlobals.IsBossLevel = Campaign.IsBoss(level);
        CTManager.Initialize();
        SFPlonGlobals.CurrentLevelName = CTManager.Get(Campaign.NameKey(level));

        AdvertManager run = AdvertManager.Instance;
        run.lifeTimes = ContinuesPerRun;
        run.isDemo = false;
        run.isWatchVideo = true;
        run.StartRecord();

        string scene = SFPlonGlobals.LevelNames[level - 1];
        RequireScene(scene);
        SFCameraPoint.gzoom = 0;
        if (!loadingScreen)
        {
            Scenes.Load(scene);
            RunUntil(() => Scenes.CurrentName == scene && SFPlonGlobals.FindPlon() is not null);
            return;
        }

        SFPlonLevelLoader.Load($"{level}", waitForPlon: true);
        RunFrames(2);
        RunUntil(() => Scenes.CurrentName == scene && SFPlonLevelLoader.GetInstance() is not { Loading: true });
    }

    private static void RequireScene(string name)
    {
        if (!Scenes.Exists(name))
        {
            throw new ArgumentException($"There is no scene named \"{name}\".");
        }
    }
}
