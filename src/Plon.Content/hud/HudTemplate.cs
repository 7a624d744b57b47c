/*
 * Assembles the in-game HUD from code and connects it to the player. AddTo spawns the template,
 * whose Build step fills the fields of SFHUD one group at a time, and then adds what lives outside
 * that template: the death dialogs, pause menu, controls window and title card. SFHUD is the
 * shared state: the helpers store their widgets in it, and later steps read them back. The
 * animator therefore comes after the widgets that it moves.
 */
namespace Plon.Content;

/// <summary>The display over every level.</summary>
public static class HudTemplate
{
    private const float CounterWidth = 176;
    private const float ButtonSize = 118;
    /// <summary>
    /// The hearts and orbs fade down to this after a change, and the pause button keeps it
    /// throughout.
    /// </summary>
    private const float RestingAlpha = 0.85f;
    private const float PadScale = 0.72f;
    private const float PadFromBottom = 62;

    /// <summary>Builds a HUD and ties it to the player.</summary>
    public static SFHUD AddTo(SFPlon plon)
    {
        SFHUD hud = plon.HUD = new Template("HUD", Build).Spawn().Require<SFHUD>();
        // Gives the player the blob material that AddOrbCounter put on the orb icon, so the HUD
        // must be spawned before this line. The lookup goes by the child's name, "Icon".
        plon.UICollectibleMat = hud.CollectibleGroup!.FindChild("Icon")!.Require<Image>().Material;
        DeathDialogs.AddTo(plon);
        PauseMenu.AddTo(hud);
        hud.ControlsMenuWindow = ControlsWindow.Add();
        plon.level_title = LevelTitleCard.Template;
        if (AdvertManager.Instance.isDemo)
        {
            LevelEndPanels.TryOutBanner.Spawn();
        }

        return hud;
    }

    /// <summary>
    /// The groups returned for hearts and orbs go on to AddAnimator, which fades them. AddAnimator
    /// also reads VirtualPadLeft, so AddStiffnessPad has to run before it.
    /// </summary>
    private static void Build(SceneObject root)
    {
        root.AddCanvas(UiOrder.Hud);
        root.Add<UiGroup>();
        SFHUD hud = root.Add<SFHUD>();
        UiGroup hearts = AddHearts(hud);
        UiGroup orbs = AddOrbCounter(hud);
        AddClocks(hud);
        AddTouchButtons(hud);
        AddStiffnessPad(hud);
        AddPauseButton(hud);
        AddBossBar(hud);
        AddControllerIndicator(hud);
        AddAnimator(hud, hearts, orbs);
        hud.resultPanel = LevelEndPanels.Chests;
        hud.end_level = LevelEndPanels.Gears;
        hud.demoPanel = LevelEndPanels.TryOutEnd;
    }

    private static UiGroup AddHearts(SFHUD hud)
    {
        UiRect row = hud.AddBox("Hearts").At(Anchor.TopLeft, 56, -52);
        hud.HeartOn = Art.Sprite("pickups/heart");
        hud.HeartOff = Art.Sprite("hud/heart_empty");
        // Makes one icon for every slot the player could ever have, all drawn empty at first.
        // Icons 50 wide at steps of 53 leave a gap of 3: slots 0, 1 and 2 sit at x = 0, 53 and
        // 106.
        hud.Hearts = [.. Enumerable.Range(0, SFHUD.MaxHealthSlots).Select(slot => row.AddIcon("hud/heart_empty", 50).At(53 * slot, 0))];
        return row.Owner.Add<UiGroup>();
    }

    private static UiGroup AddOrbCounter(SFHUD hud)
    {
        hud.CollectibleText = hud.AddCounter("Orbs", "hud/orb", width: CounterWidth);
        SceneObject counter = hud.CollectibleGroup = PinCounter(hud.CollectibleText);
        counter.FindChild("Icon")!.Require<Image>().Sized(36, 36).Material = new Material(Shader.Load("plon-blob"));
        return counter.Add<UiGroup>();
    }

    private static void AddClocks(SFHUD hud)
    {
        // PinCounter gives the countdown the same place at the top centre as the orb counter.
        hud.TimeCountDownObject = PinCounter(hud.AddCounter("Countdown", Items.Clock, "", CounterWidth));
        hud.TimeText = hud.AddLabel(Words.Raw("0"), 22, 70).Named("Clock").Aligned(Anchor.Right).Outlined().At(Anchor.TopRight, -100, -36);
        hud.TimeText.Alpha = 0.7f;
    }

    /// <summary>
    /// A counter is handed back as its figure label, so the box that holds both icon and figure is
    /// the label's parent. That box is what gets moved and returned.
    /// </summary>
    private static SceneObject PinCounter(Label figure) => figure.Owner.Parent!.Require<UiRect>().At(Anchor.Top, 0, -26).Owner;

    private static void AddTouchButtons(SFHUD hud)
    {
        UiGroup buttons = hud.AddGroup("Touch buttons");
        // The group's alpha hides all four buttons at once; they exist and are assigned to the HUD
        // from the start.
        buttons.Alpha = 0;
        buttons.Owner.Add<ShownOnceTouched>();
        hud.LeftButton = AddTouchButton(buttons, "left", Anchor.BottomLeft, new Vector2(76, 180));
        hud.RightButton = AddTouchButton(buttons, "right", Anchor.BottomLeft, SFHUD.RightButtonPlace);
        hud.JumpButton = AddTouchButton(buttons, "jump", Anchor.BottomRight, new Vector2(-76, 180));
        hud.SmashButton = AddTouchButton(buttons, "smash", Anchor.BottomRight, SFHUD.SmashButtonPlace);
    }

    /// <summary>
    /// The art name serves twice, as the sprite under "hud/" and as the object's name. SFHUD.Place
    /// does the positioning, and two of the places come from SFHUD as well, so a change of layout
    /// has to look there too.
    /// </summary>
    private static Button AddTouchButton(Component parent, string art, Vector2 corner, Vector2 place)
    {
        Image face = parent.AddIcon("hud/" + art, ButtonSize).Named(art);
        Button button = face.Owner.Add(new Button { Face = face });
        SFHUD.Place(button, corner, place);
        return button;
    }

    // The pad also tells a keyboard player the stiffness. Its stick rests an eighth of its height to the right of its middle.
    // It keeps to the bottom left corner, under the touch buttons: that is the ground already passed, where no sign stands
    // and no heart floats. Fingers on the buttons are theirs before the pad looks.
    private static void AddStiffnessPad(SFHUD hud)
    {
        // PadScale multiplies the box, both pictures, their offset and the radius alike, so the
        // stick's travel keeps fitting the art: the radius is 47 * 0.72 = 33.84. Only the pad's
        // place on the screen is left unscaled.
        UiRect pad = hud.AddBox("Stiffness pad", 68 * PadScale, 122 * PadScale).At(Anchor.BottomLeft, 30, PadFromBottom);
        pad.Pivot = Anchor.Center;
        pad.AddImage("hud/pad").Sized(61 * PadScale, 151 * PadScale).At(16 * PadScale, 0);
        Image stick = pad.AddIcon("hud/pad_stick", 92 * PadScale).At(16 * PadScale, 0);
        hud.VirtualPadLeft = pad.Owner.Add(new SFVirtualPad { Radius = 47 * PadScale, stick = stick.Owner });
    }

    // Discreet, because on a desktop the key does the same.
    private static void AddPauseButton(SFHUD hud)
    {
        Button pause = hud.AddPlainButton("Pause", Icons.Pause, onClick: hud.OnPauseButtonClicked, style: ButtonStyle.Ghost, height: 56)
            .At(Anchor.TopRight, -40, -40);
        pause.Owner.Add(new UiGroup { Alpha = RestingAlpha });
        hud.PauseImage = pause.Owner;
    }

    // A slider that the player cannot drag: the fill is stretched to the value.
    private static void AddBossBar(SFHUD hud)
    {
        UiRect holder = hud.AddBox("Boss bar", 520, 56).At(Anchor.Top, 0, -96);
        holder.AddIcon(Icons.Skull, 48).Tinted(Theme.Danger).At(Anchor.Left);
        Image fill = holder.AddBar("Health", 456, 26);
        // The fill's parent is the bar's frame. It is the frame that is placed and that carries
        // the slider, while the fill inside it changes size.
        fill.Owner.Parent!.Require<UiRect>().At(Anchor.Right);
        // The slider already resizes the fill's area, so the image must not apply a fill of its
        // own on top.
        fill.Fill = ImageFill.None;
        Slider slider = fill.Owner.Parent!.Add(new Slider { Fill = fill.Area, Interactable = false, Value = 1 });
        hud.HealthBar = holder.Owner.Add(new SFHealthBar { HealthSlider = slider, HealthImage = fill, StartColor = Theme.Danger });
    }

    private static void AddControllerIndicator(SFHUD hud)
    {
        UiRect indicator = hud.AddBox("Controller", 72, 72).At(Anchor.BottomRight, -60, 60).Hidden();
        hud.ControllerIndicator = indicator.Owner;
        hud.ControllerImage = indicator.AddIcon(Icons.Gamepad, 64);
        hud.DisconnectImage = indicator.AddIcon(Icons.Close, 40).Tinted(Theme.Danger).At(22, -22);
        // The cross has its own switch, apart from the hidden box, so showing the indicator by
        // itself shows just the gamepad.
        hud.DisconnectImage.Enabled = false;
    }

    private static void AddAnimator(SFHUD hud, UiGroup hearts, UiGroup orbs)
    {
        // Unscaled time lets the clips run on when game time is slowed or stopped.
        Animator anim = hud.anim = hud.Owner.Add(new Animator { UnscaledTime = true });
        anim.State("Idle");
        // Gives a state and its trigger the same name and makes it reachable from any state, so a
        // new trigger can interrupt a running clip. No transition leads back to Idle; a finished
        // state stays until the next trigger.
        void On(string trigger, AnimationClip clip) => anim.AnyState.GoTo(anim.State(trigger, clip), When.Trigger(trigger));

        // The single key at time 0 brings the hearts back to full alpha at once, undoing the
        // dimming that "hearts_end" leaves.
        On("hearts", Pulse(hearts.Owner).Value(alpha => hearts.Alpha = alpha, (0, 1)));
        On("hearts_end", new AnimationClip(0.5f).Value(alpha => hearts.Alpha = alpha, (0, 1), (0.5f, RestingAlpha)));
        // A clip of no length, used only to set the alpha to 1.
        On("collectible", new AnimationClip(0).Value(alpha => orbs.Alpha = alpha, (0, 1)));
        On("collectible_collect", Pulse(orbs.Owner));
        On("collectible_end", new AnimationClip(0.5f).Value(alpha => orbs.Alpha = alpha, (0, 1), (0.5f, RestingAlpha)));
        On("stiffness_update", Pulse(hud.VirtualPadLeft.Owner));
    }

    /// <summary>
    /// Swells the target to 1.14 within 0.08 s and settles back to 1 by 0.3 s, so that it ends at
    /// its normal size.
    /// </summary>
    private static AnimationClip Pulse(SceneObject target) => new AnimationClip(0.3f).Scale(target, (0, 1), (0.08f, 1.14f), (0.3f, 1));
}
