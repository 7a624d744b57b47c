/*
 * Builds the end-of-level gears screen in code and wires it to one SFEndlevelgears component.
 * BuildGears creates that component first; the Add methods then hang widgets on the panel and
 * store them in its fields, so the order of calls matters. From there the animator carries the
 * flow: the intro leads to the count state picked by the "gear" parameter, and that leads to a won
 * or a lost cap clip. The "unlock" and "showbuttons" triggers can cut in from any state. Events in
 * the clips call back into the component, so the timing of its methods is set here.
 */
namespace Plon.Content;

// The gears panel: a row of gears, the meter of the mode just played, the crystal, and the buttons.
public static partial class LevelEndPanels
{
    private const float GearArt = 260;
    private const float CapArt = 100;
    private const float IntroSeconds = 0.8f;
    private const float CapSeconds = 0.8f;
    private const float UnlockSeconds = 2.4f;
    private const float ButtonsSeconds = 0.35f;
    private const float MeterWidth = 440;

    /// <summary>
    /// The position in this array is the gear's type: 0 orbs, 1 hard, 2 time. The cap templates,
    /// animcaps, the meters, their bars and texts, and the animator's "gear" value share that
    /// order, so a change here has to be made in AddMeters too. The names are also parts of sprite
    /// paths, such as results/cap-orbs-done.
    /// </summary>
    private static readonly string[] GearNames = ["orbs", "hard", "time"];

    private static readonly Template GearPiece = new("Gear", root =>
        root.Add(new UiRect { Size = new Vector2(GearArt) }).Owner
            .Add(new Image { Sprite = Art.Sprite("results/gear"), Color = Color.Hex("#6f8796"), BlocksPointer = false }));

    /// <summary>
    /// Static fields are set in the order they are written, so GearNames has to stay above this
    /// array and DoneCaps; placed below them, it would still be null when Select runs.
    /// </summary>
    private static readonly Template[] OpenCaps = [.. GearNames.Select(name => Cap(name, done: false))];

    private static readonly Template[] DoneCaps = [.. GearNames.Select(name => Cap(name, done: true))];

    /// <summary>
    /// The open and the done cap get the same template name, "Cap orbs" for instance, and differ
    /// only in the sprite: results/cap-orbs or results/cap-orbs-done.
    /// </summary>
    private static Template Cap(string name, bool done) => new($"Cap {name}", root =>
        root.Add(new UiRect { Size = new Vector2(CapArt) }).Owner
            .Add(new Image { Sprite = Art.Sprite($"results/cap-{name}{(done ? "-done" : "")}"), BlocksPointer = false }));

    /// <summary>Shown by the gears panel the first time the player has a crystal to spend.</summary>
    private const string FirstCrystalTutorial = "TutorialFirstCrystal";

    private static readonly Vector2 FirstCrystalBubble = new(0, -200);

    private static void BuildGears(SceneObject root)
    {
        Canvas canvas = root.AddCanvas(UiOrder.LevelEnd);
        canvas.AddShade();
        UiGroup panel = canvas.AddGroup("Panel");
        SFEndlevelgears gears = root.Add(new SFEndlevelgears
        {
            pref_gear = GearPiece,
            pref_cap = OpenCaps,
            pref_cap_complete = DoneCaps,
            timeUpSound = Sounds.Clip("ui/time-up"),
            counting_clips = [Sounds.Clip("ui/count-orbs"), Sounds.Clip("ui/count-hearts"), Sounds.Clip("ui/count-time")],
            time_is_up = Art.Sprite(Icons.Clock),
            boss_defeated = Art.Sprite(Icons.Skull),
        });
        root.AddUiSound();
        SoundSource effects = root.AddChild("Effects").AddUiSound();
        AddHeadline(panel, gears);
        UiRect row = panel.AddBox("Gears", 520, GearArt * 0.65f).At(0, 96);
        // One anchor for each gear type; the literal 3 equals GearNames.Length and does not follow
        // it by itself.
        gears.gear_dummies = [.. Enumerable.Range(0, 3).Select(i => row.AddBox("Anchor " + i).Owner)];
        gears.animcaps = [.. GearNames.Select(name => AddMovingCap(row, name))];
        UiRect meters = panel.AddBox("Meters", MeterWidth, 150).At(0, -118);
        AddMeters(meters, gears);
        AddJewel(row, gears);
        StackLayout buttons = AddButtons(panel, gears);
        // Comes after the other builders because it takes the meters by child index and reads
        // gears.animcaps and gears.jewel_canvas, which have to be filled by then.
        AddAnimator(gears, effects, panel, row, meters, buttons);
        TutorialOverlay.Add(root, FirstCrystalTutorial, CTKeys.tutorial_first_crystal, FirstCrystalBubble);
    }

    private static void AddHeadline(UiGroup panel, SFEndlevelgears gears)
    {
        Label title = panel.AddBanner(CTKeys.end_game_complete, Icons.Trophy, 520);
        // AddBanner hands back the label, so the banner's box is reached through the label's
        // parent, and its own trophy through the child name "Icon". That trophy becomes the left
        // one of the pair.
        UiRect banner = title.Owner.Parent!.Require<UiRect>().At(Anchor.Top, 0, -70);
        Image left = banner.Owner.FindChild("Icon")!.Require<Image>();
        Image right = banner.AddIcon(Icons.Trophy, 42).Tinted(Theme.Accent).At(Anchor.Right, -22);
        // The right icon is 42 wide and stands 22 in from the edge, so it ends 64 in; the side
        // padding of 70 keeps the title clear of it.
        title.Area.Stretch(new Padding(70, 6));
        gears.level_complete = [left, right];
        panel.AddLabel(Words.Raw(SFPlonGlobals.CurrentLevelName), 30, 520).Outlined().At(Anchor.Top, 0, -142);
    }

    /// <summary>
    /// The cap has two levels: the clips show the hidden holder but move the image inside it, which
    /// CapClip finds by the name "Cap". The drop is therefore relative to wherever the holder
    /// stands.
    /// </summary>
    private static SceneObject AddMovingCap(UiRect row, string name)
    {
        UiRect holder = row.AddBox("Moving cap " + name, CapArt, CapArt).Hidden();
        holder.Owner.LocalScale = new Vector3(1.128f);
        holder.AddImage($"results/cap-{name}-done").Sized(CapArt, CapArt).Named("Cap");
        return holder.Owner;
    }

    /// <summary>
    /// The three meters have to be added in the order of GearNames, with no other child between
    /// them, because AddAnimator picks a meter by its child index. They start hidden, and the count
    /// state shows the one that is needed.
    /// </summary>
    private static void AddMeters(UiRect meters, SFEndlevelgears gears)
    {
        UiRect orbs = meters.AddBox("Orbs meter").Stretched().Hidden();
        Image orbBar = AddMeterBar(orbs, Items.Orb, Theme.Accent);
        Label orbCount = orbs.AddLabel(Words.Raw("0"), 34, 300).Outlined().At(Anchor.Bottom, 0, 10);

        UiRect hard = meters.AddBox("Hard meter").Stretched().Hidden();
        Image hardBar = AddMeterBar(hard, Items.Heart, Color.Hex("#ff6f8a"));
        Label hardText = hard.AddLabel(Words.Raw(), 34, 300).Outlined().At(Anchor.Bottom, 0, 10);

        UiRect time = meters.AddBox("Time meter").Stretched().Hidden();
        UiRect dial = time.AddImage("results/dial").Sized(140, 140).At(Anchor.Left, 0, 0).Area;
        // The negative x scale set just below mirrors this image, so its clockwise fill is seen
        // running counter-clockwise.
        Image limit = dial.AddImage("results/dial-limit").Stretched();
        (limit.Fill, limit.Owner.LocalScale) = (ImageFill.Clockwise, new Vector3(-1, 1, 1));
        Image hand = dial.AddImage("results/dial-hand").Stretched();
        Label clock = time.AddLabel(Words.Raw(), 28, 290).Outlined().Aligned(Anchor.Left).At(Anchor.Right, 0, 0);

        // Entry 2 differs in kind from the first two: it is the hand of the dial, not a fill bar
        // that AddMeterBar has set to empty.
        gears.count_bars = [orbBar, hardBar, hand];
        gears.count_text = [orbCount, hardText, clock];
        gears.tlimit = limit;
    }

    private static Image AddMeterBar(UiRect meter, string icon, Color color)
    {
        meter.AddIcon(icon, 52).At(Anchor.Left, 0, 20);
        // The bar is 440 - 70 = 370 wide and sits at the right, which leaves 70 at the left for
        // the 52 wide icon. AddBar returns the filling part, so the position is set on its parent.
        Image bar = meter.AddBar("Bar", MeterWidth - 70, 30).Tinted(color);
        bar.Owner.Parent!.Require<UiRect>().At(Anchor.Right, 0, 20);
        bar.FillAmount = 0;
        return bar;
    }

    private static void AddJewel(UiRect row, SFEndlevelgears gears)
    {
        UiRect jewel = row.AddBox("Jewel", 200, 200).At(0, 0).Hidden();
        // The canvas has to sit on the hidden box itself: AddAnimator takes this canvas's owner as
        // the object that the Unlock clip shows and scales.
        gears.jewel_canvas = jewel.Owner.AddCanvas(UiOrder.LevelEnd);
        gears.jewel_canvas.OverrideSorting = false;
        jewel.AddRays(Theme.Accent, 360);
        jewel.AddIcon(Items.Crystal, 150);
    }

    private static StackLayout AddButtons(UiGroup panel, SFEndlevelgears gears)
    {
        StackLayout row = panel.AddRow().At(Anchor.Bottom, 0, 60);
        // The "Buttons" clip fades the row through this group and fails to build without it. The
        // row stays inactive until that clip shows it.
        row.Owner.Add<UiGroup>();
        row.Owner.Active = false;
        gears.RetryButton = row.AddButton("Retry", Icons.Retry, CTKeys.btn_retry).Wide(240);
        gears.NextModeButton = row.AddButton("Next mode", Icons.Skip, CTKeys.btn_next_mode).Wide(260);
        gears.NextButton = row.AddButton("Continue", Icons.Map, ScreenKeys.btn_continue, style: ButtonStyle.Primary).Wide(260);
        gears.ShareButton = row.AddButton("Share", Icons.Share, style: ButtonStyle.Ghost).Hidden();
        // The first argument does what a press on Continue does. It is a lambda, so NextButton is
        // read when it runs and not while the panel is being built.
        row.AddNavigation(() => gears.NextButton.OnClicked(), gears.NextButton, gears.NextModeButton, gears.RetryButton, gears.ShareButton)
            .Horizontal().OfType(SFNavigationScreensType.EndLevel);
        return row;
    }

    private static void AddAnimator(
        SFEndlevelgears gears, SoundSource effects, UiGroup panel, UiRect row, UiRect meters, StackLayout buttons)
    {
        // Unscaled time keeps the panel moving even when the game's own time is slowed or stopped.
        Animator anim = gears.anim = gears.Owner.Add(new Animator { UnscaledTime = true });
        AnimationState intro = anim.State("Intro", new AnimationClip(IntroSeconds)
            .Value(alpha => panel.Alpha = alpha, (0, 0), (0.35f, 1))
            .Scale(row.Owner, (0, 0.7f), (0.5f, 1.05f), (IntroSeconds, 1)));
        // Each type gets three states. With "gear" at 1, Intro goes to "Count 1", which shows the
        // hard meter and calls SetCount after 0.3 seconds; the "counted" trigger then leads to
        // "Cap won 1" or "Cap lost 1". A value outside 0 to 2 matches no transition out of Intro,
        // which leaves only the two triggers from any state.
        for (int type = 0; type < GearNames.Length; type++)
        {
            SceneObject meter = meters.Owner.Children[type];
            SceneObject cap = gears.animcaps[type]!;
            AnimationState count = anim.State("Count " + type, new AnimationClip(0.3f)
                .Show(meter, (0, true))
                .Scale(meter, (0, 0.8f), (0.3f, 1))
                .Event(0.3f, gears.SetCount));
            intro.Then(count, When.Equal("gear", type));
            AnimationState won = anim.State("Cap won " + type, CapClip(gears, effects, cap, GearNames[type], won: true));
            AnimationState lost = anim.State("Cap lost " + type, CapClip(gears, effects, cap, GearNames[type], won: false));
            // The two branches test opposite values of "success", so it has to hold its final
            // value by the time "counted" is fired.
            count.GoTo(won, When.Trigger("counted"), When.True("success"));
            count.GoTo(lost, When.Trigger("counted"), When.False("success"));
        }

        SceneObject jewel = gears.jewel_canvas!.Owner;
        // The crystal grows past its size to 1.25 and settles at 1 after 0.8 seconds, and only
        // then is Connectgears called. The clip has no more keys after that, so it holds for the
        // remaining 1.6 of its 2.4 seconds.
        anim.AnyState.GoTo(anim.State("Unlock", new AnimationClip(UnlockSeconds)
            .Show(jewel, (0, true))
            .Event(0, gears.EndSorting)
            .Event(0, () => effects.PlayOneShot(Sounds.Clip("ui/gear-complete")))
            .Scale(jewel, (0, 0.2f), (0.45f, 1.25f), (0.8f, 1))
            .Event(0.8f, gears.Connectgears)), When.Trigger("unlock"));
        UiGroup fade = buttons.Owner.Require<UiGroup>();
        anim.AnyState.GoTo(anim.State("Buttons", new AnimationClip(ButtonsSeconds)
            .Show(buttons.Owner, (0, true))
            .Value(alpha => fade.Alpha = alpha, (0, 0), (ButtonsSeconds, 1))
            .Scale(buttons.Owner, (0, 0.9f), (ButtonsSeconds, 1))), When.Trigger("showbuttons"));
    }

    // The cap drops from above onto the moving gear, and lands with a clunk.
    private static AnimationClip CapClip(SFEndlevelgears gears, SoundSource effects, SceneObject cap, string name, bool won)
    {
        // The moment of contact, in seconds: the fall ends, gears.transition reaches 1 and the
        // sound plays together. The clip runs on for another 0.2 seconds.
        const float Land = 0.6f;
        SceneObject art = cap.FindChild("Cap")!;
        Image face = art.Require<Image>();
        Sprite look = Art.Sprite($"results/cap-{name}{(won ? "-done" : "")}");
        // The sprite is switched at time 0 because AddMovingCap gives the image the done art,
        // which would be wrong for a lost cap.
        AnimationClip clip = new AnimationClip(CapSeconds)
            .Show(cap, (0, true))
            .Switch(sprite => face.Sprite = sprite, (0, look))
            .Value(travel => gears.transition = travel, (0, 0), (Land, 1))
            .Move(art, (0, 0, 240), (Land, 0, 0))
            .Event(Land, () => effects.PlayOneShot(Sounds.Clip(won ? "ui/success" : "ui/failure")));
        // Both outcomes call EmbedCap at 0.62. A won cap also calls WhiteGear at 0.60, and the gap
        // of 0.02 makes sure that it comes first.
        return won ? clip.Event(Land, gears.WhiteGear).Event(Land + 0.02f, gears.EmbedCap) : clip.Event(Land + 0.02f, gears.EmbedCap);
    }
}
