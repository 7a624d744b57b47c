namespace Plon.Content;

/// <summary>The display over every level.</summary>
public static class HudTemplate
{
    private const float HeartSize = 50;
    private const float ButtonSize = 118;
    private const float RestingAlpha = 0.85f;

    /// <summary>Builds a HUD and ties it to the player.</summary>
    public static SFHUD AddTo(SFPlon plon)
    {
        SFHUD hud = plon.HUD = new Template("HUD", Build).Spawn().Require<SFHUD>();
        plon.UICollectibleMat = hud.CollectibleGroup!.FindChild("Orb")!.Require<Image>().Material;
        DeathDialogs.AddTo(plon);
        return hud;
    }

    private static void Build(SceneObject root)
    {
        root.Layer = Layers.Interface;
        root.Add(new Canvas { Kind = CanvasKind.Overlay });
        root.Add<UiGroup>();
        SFHUD hud = root.Add<SFHUD>();
        UiGroup hearts = AddHearts(hud);
        UiGroup orbs = AddOrbCounter(hud);
        AddClocks(hud);
        AddControls(hud);
        AddAnimator(hud, hearts, orbs);
    }

    private static UiGroup AddHearts(SFHUD hud)
    {
        SceneObject row = Element(hud.Owner, "Hearts", Anchor.TopLeft, new Vector2(56, -52), Vector2.Zero);
        hud.HeartOn = Art.Sprite("pickups/heart");
        hud.HeartOff = Art.Sprite("hud/heart_empty");
        hud.Hearts = [.. Enumerable.Range(0, SFHUD.MaxHealthSlots).Select(slot =>
            Picture(Element(row, "Heart " + (slot + 1), Anchor.Center, new Vector2(53 * slot, 0), new Vector2(HeartSize)), "hud/heart_empty"))];
        return row.Add<UiGroup>();
    }

    private static UiGroup AddOrbCounter(SFHUD hud)
    {
        SceneObject pill = hud.CollectibleGroup = Pill(hud.Owner, "Orbs");
        Picture(Element(pill, "Orb", Anchor.Center, new Vector2(-58, 0), new Vector2(34)), "hud/orb").Material =
            new Material(Shader.Load("plon-blob"));
        hud.CollectibleText = Text(Element(pill, "Count", Anchor.Center, new Vector2(18, 0), new Vector2(116, 44)), "0", 30);
        return pill.Add<UiGroup>();
    }

    private static void AddClocks(SFHUD hud)
    {
        hud.TimeCountDownObject = Pill(hud.Owner, "Countdown");
        Text(Element(hud.TimeCountDownObject, "Time left", Anchor.Center, Vector2.Zero, new Vector2(150, 44)), "", 32);
        hud.TimeText = Text(Element(hud.Owner, "Clock", Anchor.TopRight, new Vector2(-136, -52), new Vector2(80, 36)), "0", 22);
        hud.TimeText.Alpha = 0.6f;
    }

    private static void AddControls(SFHUD hud)
    {
        SceneObject buttons = hud.Owner.AddChild("Touch buttons");
        buttons.Add<UiRect>().Stretch(0);
        buttons.Add(new UiGroup { Alpha = 0 });
        buttons.Add<ShownOnceTouched>();
        hud.LeftButton = TouchButton(buttons, "left", Anchor.BottomLeft, new Vector2(76, 180));
        hud.RightButton = TouchButton(buttons, "right", Anchor.BottomLeft, SFHUD.RightButtonPlace);
        hud.JumpButton = TouchButton(buttons, "jump", Anchor.BottomRight, new Vector2(-76, 180));
        hud.SmashButton = TouchButton(buttons, "smash", Anchor.BottomRight, SFHUD.SmashButtonPlace);

        // The pad also tells a keyboard player the stiffness. Its stick rests an eighth of its height right of the pivot.
        SceneObject pad = Element(hud.Owner, "Stiffness pad", Anchor.BottomLeft, new Vector2(34, 400), new Vector2(68, 122));
        Picture(Element(pad, "Track", Anchor.Center, new Vector2(16, 0), new Vector2(61, 151)), "hud/pad");
        SceneObject stick = Element(pad, "Stick", Anchor.Center, new Vector2(16, 0), new Vector2(92));
        Picture(stick, "hud/pad_stick");
        hud.VirtualPadLeft = pad.Add(new SFVirtualPad { Radius = 47, stick = stick });
    }

    private static void AddAnimator(SFHUD hud, UiGroup hearts, UiGroup orbs)
    {
        Animator anim = hud.anim = hud.Owner.Add(new Animator { UnscaledTime = true });
        anim.State("Idle");
        void On(string trigger, AnimationClip clip) => anim.AnyState.GoTo(anim.State(trigger, clip), When.Trigger(trigger));

        On("hearts", Pulse(hearts.Owner).Value(alpha => hearts.Alpha = alpha, (0, 1)));
        On("hearts_end", new AnimationClip(0.5f).Value(alpha => hearts.Alpha = alpha, (0, 1), (0.5f, RestingAlpha)));
        On("collectible", new AnimationClip(0).Value(alpha => orbs.Alpha = alpha, (0, 1)));
        On("collectible_collect", Pulse(orbs.Owner));
        On("collectible_end", new AnimationClip(0.5f).Value(alpha => orbs.Alpha = alpha, (0, 1), (0.5f, RestingAlpha)));
        On("stiffness_update", Pulse(hud.VirtualPadLeft.Owner));
    }

    private static AnimationClip Pulse(SceneObject target) => new AnimationClip(0.3f).Scale(target, (0, 1), (0.08f, 1.14f), (0.3f, 1));

    private static Button TouchButton(SceneObject parent, string art, Vector2 corner, Vector2 offset)
    {
        SceneObject button = Element(parent, art, corner, offset, new Vector2(ButtonSize));
        return button.Add(new Button { Face = Picture(button, "hud/" + art) });
    }

    private static SceneObject Pill(SceneObject parent, string name)
    {
        SceneObject pill = Element(parent, name, Anchor.Top, new Vector2(0, -52), new Vector2(176, 52));
        Picture(pill, "hud/pill");
        return pill;
    }

    private static SceneObject Element(SceneObject parent, string name, Vector2 anchor, Vector2 offset, Vector2 size)
    {
        SceneObject element = parent.AddChild(name);
        element.Add(new UiRect { AnchorMin = anchor, AnchorMax = anchor, Pivot = Anchor.Center, Offset = offset, Size = size });
        return element;
    }

    private static Image Picture(SceneObject element, string art) => element.Add(new Image { Sprite = Art.Sprite(art), BlocksPointer = false });

    private static Label Text(SceneObject element, string text, int size) =>
        element.Add(new Label { Text = text, FontSize = size, Alignment = Anchor.Center, Wrap = false });
}
