namespace Plon.Game;

/// <summary>
/// The last screen of a level: one gear per mode, of which the one just played counts up its result, takes its cap and,
/// when it is the last one completed, unlocks the level's crystal. Its animation calls the public steps as events.
/// </summary>
public sealed partial class SFEndlevelgears : Component
{
    public const int OrbsGear = 0;
    public const int HardGear = 1;
    public const int TimeGear = 2;

    private const float GearSpacing = 167;
    private const float GearScale = 0.625f;
    private const float CapScale = 1.80536f;
    private const float MeshAngle = 22.5f;
    private const float UnlockDuration = 5.5f;
    private const int DialUnits = 12;
    private const string PassTimesKey = "PassTimes";
    private const int MostPassTimes = 7;
    private const string CrystalTutorialKey = "crystaltutorialfinished";
    private const string CrystalTutorial = "TutorialFirstCrystal";

    // Set by the HUD before Initialize; these values are the preview's.
    public bool normal_mode = true;
    public bool hard_mode = true;
    public bool time_trial = true;
    public int current_gear;
    public float time_elapsed = 3.5f;
    public int max_collectibles = 200;
    public int collected_collectibles = 150;
    public bool JumpToEnd;
    public Action? ShowButtonsAction;

    /// <summary>The limit of the time dial, in the dial's unit.</summary>
    public float time_limit = 5;

    /// <summary>Whether the clock was beaten, as the run was recorded. The preview judges its own values.</summary>
    public bool? beat_the_clock;

    /// <summary>The mode that the next-mode button leads to; without one the button stays hidden.</summary>
    public SFPlonPlayMode? NextMode;

    public SoundClip? timeUpSound;
    public SoundClip?[] counting_clips = [];
    public Template pref_gear = null!;
    public Template[] pref_cap = [];
    public Template[] pref_cap_complete = [];
    public SceneObject[] gear_dummies = [];
    public Image[] count_bars = [];
    public Label[] count_text = [];
    public Sprite? time_is_up;
    public Sprite? boss_defeated;
    public Image[] level_complete = [];
    public Animator anim = null!;

    /// <summary>Animated: how far the moving cap has travelled to its gear.</summary>
    public float transition;

    public SceneObject?[] animcaps = [];
    public Image? tlimit;
    public Canvas? jewel_canvas;

    public SFTheButton NextButton = null!;
    public SFTheButton NextModeButton = null!;
    public SFTheButton RetryButton = null!;
    public SFTheButton ShareButton = null!;

    private int gears_total = 1;
    private SceneObject[] gears = [];
    private bool[] gear_spin = [];
    private int[] geartype = new int[3];
    private bool count;
    private Vector3 basepos;
    private bool success;
    private bool _initialized;
    private bool _playSound = true;
    private bool _stopSound = true;
    private SoundSource? _audioSource;
    private float angl;
    private float _fill;

    public bool Initialized => _initialized;

    public bool Success => success;

    /// <summary>The type of the gear of the mode just played.</summary>
    public int CurrentType => geartype[Math.Clamp(current_gear, 0, gears_total - 1)];

    public IReadOnlyList<SceneObject> Gears => gears;

    /// <summary>Builds the row of gears.</summary>
    public void Initialize()
    {
        _stopSound = _playSound = _initialized = true;
        gears_total = 1 + (time_trial ? 1 : 0) + (hard_mode ? 1 : 0) - (normal_mode ? 0 : 1);
        gears_total = Math.Max(gears_total, 1);
        geartype = [normal_mode ? OrbsGear : HardGear, hard_mode && normal_mode ? HardGear : TimeGear, TimeGear];
        current_gear = Math.Clamp(current_gear, 0, gears_total - 1);
        tlimit?.FillAmount = (DialUnits - time_limit) / DialUnits;
        BuildGears();
        ShowHeadline();
        anim.SetInteger("gear", CurrentType);
        anim.SetInteger("connected", current_gear == TimeGear ? 1 : 0);
        anim.SetBool("AlreadyUnlocked", JumpToEnd);
    }

    /// <summary>Animation event: the current gear starts counting.</summary>
    public void SetCount() => count = true;

    /// <summary>Animation event: the turning jewel draws over everything else.</summary>
    public void EndSorting()
    {
        if (jewel_canvas is { } canvas)
        {
            (canvas.OverrideSorting, canvas.SortOrder) = (true, 5);
        }
    }

    /// <summary>Animation event: the current gear lights up.</summary>
    public void WhiteGear()
    {
        if (CurrentGear?.GetInChildren<Image>() is { } face)
        {
            face.Color = Color.White;
        }
    }

    /// <summary>Animation event: one more gear meshes with the row.</summary>
    public void Connectgears() => anim.SetInteger("connected", anim.GetInteger("connected") + 1);

    /// <summary>Fades the counting sound out.</summary>
    public void StopPlaying()
    {
        if (_audioSource is not { } source)
        {
            return;
        }

        SFTimerManager.GetInstance().AddAnimator(source.Volume, 0, 0.1f, volume => source.OrNull()?.Volume = volume, useRealTime: true,
            endHandler: () => source.OrNull()?.Stop());
    }

    protected override void OnStart()
    {
        if (SFPlonGlobals.FindPlon() is null)
        {
            Initialize();
        }

        _audioSource = Owner.Get<SoundSource>();
        basepos = gear_dummies.Length > 0 ? gear_dummies[0].Position : Owner.Position;
        NextModeButton.Owner.Active = false;
        MyDataStore.SetInt(PassTimesKey, Math.Clamp(MyDataStore.GetInt(PassTimesKey) + 1, 0, MostPassTimes));
    }

    private SceneObject? CurrentGear => current_gear < gears.Length ? gears[current_gear] : null;

    private bool IsTimeGear => CurrentType == TimeGear;

    private bool TimeIsBeaten => beat_the_clock ?? time_elapsed < time_limit;

    private void BuildGears()
    {
        gears = new SceneObject[gears_total];
        gear_spin = new bool[gears_total];
        for (int i = 0; i < gears_total; i++)
        {
            SceneObject anchor = gear_dummies[Math.Min(i, gear_dummies.Length - 1)];
            SceneObject gear = gears[i] = pref_gear.Spawn(anchor);
            gear.LocalPosition = new Vector3((-gears_total * GearSpacing * 0.5f) + (GearSpacing * 0.5f) + (i * GearSpacing), 0, 0);
            gear.LocalScale = new Vector3(GearScale);
            gear.LocalAngle = i % 2 == 1 ? MeshAngle : 0;
            if (i != current_gear && CapFor(i) is ({ } template, bool complete))
            {
                Cap(i, template, complete);
            }
        }
    }

    // The caps of the other gears: those before the current one were completed earlier, those after are still open.
    private (Template? Template, bool Complete) CapFor(int i) => i switch
    {
        0 => (Pick(pref_cap_complete, normal_mode ? OrbsGear : HardGear), true),
        1 when hard_mode && current_gear > 1 => (Pick(pref_cap_complete, HardGear), true),
        1 when hard_mode => (Pick(pref_cap, HardGear), false),
        _ => (Pick(pref_cap, TimeGear), false),
    };

    private void Cap(int i, Template template, bool complete)
    {
        SceneObject cap = template.Spawn(gears[i]);
        cap.LocalScale = new Vector3(CapScale);
        if (complete)
        {
            gears[i].GetInChildren<Image>()?.Color = Color.White;
            gear_spin[i] = true;
        }
    }

    private static Template? Pick(Template[] templates, int type) => type < templates.Length ? templates[type] : null;

    private void ShowHeadline()
    {
        if (time_trial && IsTimeGear && !TimeIsBeaten)
        {
            Log.Info("Time is up!");
            SetHeadline(time_is_up);
            Owner.Get<SoundSource>()?.PlayOneShot(timeUpSound);
        }

        if (SFPlonGlobals.IsBossLevel)
        {
            SFPlonGlobals.IsBossLevel = false;
            SetHeadline(boss_defeated);
        }
    }

    private void SetHeadline(Sprite? sprite)
    {
        foreach (Image headline in level_complete.Take(2))
        {
            headline.Sprite = sprite ?? headline.Sprite;
        }
    }
}
