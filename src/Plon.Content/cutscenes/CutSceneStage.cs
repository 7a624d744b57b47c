namespace Plon.Content;

/// <summary>
/// What a cut scene is made on: a camera, a timeline, tableaux of world art that it shows in turn with a dip to black
/// between them, captions on a glass strip, and the skip button that a tap or the confirm key brings up.
/// </summary>
public sealed class CutSceneStage
{
    public const float Floor = -3.6f;

    private const float CaptionFade = 0.35f;
    private const float DipSeconds = 0.35f;
    private const float CaptionBarHeight = 112;

    // Narrow enough for a 4:3 screen.
    private const float CaptionBarWidth = 900;

    private readonly List<(float Time, float Alpha)> _curtain = [(0, 0)];
    private readonly List<(float Time, float X, float Y)> _cameraKeys = [];
    private readonly List<(float Time, float Size)> _zoomKeys = [];
    private readonly Canvas _canvas;
    private readonly UiRect _captionBar;

    public CutSceneStage(string name, float seconds, float skipDelay)
    {
        Root = new SceneObject(name);
        Timeline = new AnimationClip(seconds);
        Cut = Root.Add(new SFCutScene { LevelNameToReturn = SFPlonGlobals.MainSceneName, SkipDelay = skipDelay });
        Camera = Root.AddChild("Camera");
        Camera.Tag = Engine.Camera.MainTag;
        Camera.LocalPosition = new Vector3(0, 0, -10);
        View = Camera.Add(new Camera { Orthographic = true, OrthographicSize = 3.6f, Background = Color.Black });

        _canvas = Root.AddChild("Canvas").AddCanvas();
        _canvas.AddTouchArea("TouchArea").Stretched().Owner.Add(new SFTouchNotifier { CutScene = Cut });
        Curtain = _canvas.AddBox("Curtain").Stretched().Owner.Add(new Image { Color = Color.Black, BlocksPointer = false });
        _captionBar = _canvas.AddPanel("Captions", CaptionBarWidth, CaptionBarHeight).At(Anchor.Bottom, 0, 34);
        _captionBar.Owner.Get<Image>()!.BlocksPointer = false;
        AddSkipButton();
    }

    public SceneObject Root { get; }

    public SFCutScene Cut { get; }

    public AnimationClip Timeline { get; }

    public SceneObject Camera { get; }

    public Camera View { get; }

    /// <summary>A black sheet over the world, under the captions: for dips between tableaux and for the lights going out.</summary>
    public Image Curtain { get; }

    public Canvas Canvas => _canvas;

    /// <summary>A group of world art that is shown from one moment to the next, with a dip to black at either end.</summary>
    public SceneObject AddTableau(string name, float from, float to)
    {
        var tableau = Root.AddChild(name);
        Timeline.Show(tableau, (0, from == 0), (from, true), (to, false));
        if (from > 0)
        {
            DipAt(from);
        }

        return tableau;
    }

    /// <summary>Darkens the world to the given opacity over a moment, and keeps it so until the next dip.</summary>
    public void Darken(float at, float alpha, float seconds = 0.5f)
    {
        _curtain.Add((at, CurtainAt(at)));
        _curtain.Add((at + seconds, alpha));
    }

    /// <summary>Where the camera looks at a moment; it glides from one such key to the next.</summary>
    public void Look(float time, float x, float y, float size = 3.6f)
    {
        _cameraKeys.Add((time, x, y));
        _zoomKeys.Add((time, size));
    }

    /// <summary>A line of the story, faded in and out. Quoted speech is gold.</summary>
    public UiGroup Caption(string key, float from, float to, int size = 30)
    {
        var group = _captionBar.AddGroup(key);
        group.Alpha = 0;
        var label = group.AddLabel(key, size, CaptionBarWidth - 80).Stretched(new Padding(40, 10)).Outlined();
        label.FitHeight = false;
        if (key == CTKeys.cutscene_intro_4 || key == CTKeys.cutscene_intro_5 || key == CTKeys.cutscene_intro_11)
        {
            label.Color = Theme.Gold;
        }

        Timeline.Eased(Ease.InOut).Value(
            alpha => group.Alpha = alpha, (from, 0), (from + CaptionFade, 1), (to - CaptionFade, 1), (to, 0));
        return group;
    }

    /// <summary>Hides the caption strip, for a cut scene that writes elsewhere.</summary>
    public void HideCaptionBar() => _captionBar.Owner.Active = false;

    /// <summary>Ends the timeline with the cut scene, and starts it.</summary>
    public SFCutScene Finish()
    {
        _curtain.Add((Timeline.Duration - DipSeconds, CurtainAt(Timeline.Duration - DipSeconds)));
        _curtain.Add((Timeline.Duration, 1));
        if (_cameraKeys.Count > 0)
        {
            Timeline.Eased(Ease.InOut)
                .Move(Camera, [.. _cameraKeys.OrderBy(key => key.Time)])
                .Value(size => View.OrthographicSize = size, [.. _zoomKeys.OrderBy(key => key.Time)]);
        }

        Timeline.Eased(Ease.InOut).Value(alpha => Curtain.Color = Color.Black.WithAlpha(alpha), [.. _curtain.OrderBy(key => key.Time)]);
        Timeline.AtEnd(Cut.OnIntroFinished);
        Root.Add(new Animator()).State("Playing", Timeline);
        return Cut;
    }

    private void DipAt(float time)
    {
        var before = CurtainAt(time - DipSeconds);
        _curtain.Add((time - DipSeconds, before));
        _curtain.Add((time, 1));
        _curtain.Add((time + DipSeconds, 0));
    }

    private float CurtainAt(float time) =>
        _curtain.LastOrDefault(key => key.Time <= time, (0, 0)).Alpha;

    private void AddSkipButton()
    {
        var skip = _canvas.AddButton("SkipButton", Icons.Skip, CTKeys.btn_skip, style: ButtonStyle.Ghost)
            .Wide(220).At(Anchor.TopRight, -36, -30);
        skip.Owner.Add<UiGroup>();
        skip.AddNavigation(Cut.OnSkipButtonClicked, skip);
    }
}
