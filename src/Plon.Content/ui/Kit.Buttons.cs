namespace Plon.Content;

// Buttons. One with words is a wide bar, one with only an icon is round.
public static partial class Kit
{
    // The faces are drawn for a button 64 high, with this much room around it for the shadow.
    private const float FaceShadow = 10;
    private const float PressSeconds = 0.16f;

    /// <summary>
    /// The standard menu button: it acts after its press animation, and then rests for half a second of game time.
    /// </summary>
    public static SFTheButton AddButton(
        this Component parent,
        string name,
        string? icon,
        Words words = default,
        Action? onClick = null,
        ButtonStyle style = ButtonStyle.Normal,
        float height = Theme.ButtonHeight)
    {
        var area = parent.AddButtonArea(name, words, height);
        var body = area.AddBox("Body").Stretched();
        Dress(area.Owner.Add<Button>(), body, icon, words, style);
        var button = area.Owner.Add(new SFTheButton { OnClickEvent = onClick });
        AnimatePress(button, body.Owner);
        return button;
    }

    /// <summary>
    /// A button of the same look that acts at once and never rests, so it also works while the game's time stands still.
    /// </summary>
    public static Button AddPlainButton(
        this Component parent,
        string name,
        string? icon,
        Words words = default,
        Action? onClick = null,
        ButtonStyle style = ButtonStyle.Normal,
        float height = Theme.ButtonHeight)
    {
        var button = parent.AddButtonArea(name, words, height).Owner.Add<Button>();
        button.Clicked += onClick;
        Dress(button, button.Area, icon, words, style);
        return button;
    }

    /// <summary>The control under a standard button.</summary>
    public static Button Control(this SFTheButton button) => button.Owner.Require<Button>();

    private static UiRect AddButtonArea(this Component parent, string name, Words words, float height) =>
        parent.AddTouchArea(name, words.IsNone ? height : Theme.ButtonWidth, height);

    private static void Dress(Button button, UiRect body, string? icon, Words words, ButtonStyle style)
    {
        var scale = button.Area.Size.Y / Theme.ButtonHeight;
        var shape = words.IsNone ? "round" : "button";
        var face = body.AddImage(KitArt($"{shape}-{style.ToString().ToLowerInvariant()}"))
            .Named("Face").Stretched(-FaceShadow * scale);
        face.BorderScale = scale;
        button.Face = face;
        var isBright = style is ButtonStyle.Primary or ButtonStyle.Reward;
        var lift = style == ButtonStyle.Ghost ? 0 : 2 * scale;
        body.AddIconAndWords(icon, words, isBright ? Theme.Ink : Theme.Text, scale, lift);
        button.Owner.AddClickSound();
        button.AddFocusFrame(round: words.IsNone);
    }

    private static void AddIconAndWords(this Component parent, string? icon, Words words, Color ink, float scale, float lift)
    {
        if (icon is not null)
        {
            parent.AddIcon(icon, 40 * scale)
                .Tinted(IsWhiteIcon(icon) ? ink : Color.White)
                .At(words.IsNone ? Anchor.Center : Anchor.Left, words.IsNone ? 0 : 18 * scale, lift);
        }

        if (!words.IsNone)
        {
            var (left, right) = icon is null ? (16, 16) : (64, 0);
            var margin = new Padding(left * scale, 5 * scale - lift, right * scale, 5 * scale + lift);
            var label = parent.AddLabel(words, Maths.RoundToInt(28 * MathF.Sqrt(scale))).Tinted(ink).Stretched(margin);
            label.Effects = ink == Theme.Ink ? default : label.Effects;

            // The room that balances the icon is a share of the width: wide buttons look centred, narrow ones waste little.
            label.Area.AnchorMax = new Vector2(icon is null ? 1 : 0.87f, 1);
        }
    }

    private static void AnimatePress(SFTheButton button, SceneObject body)
    {
        var animator = button.Owner.Add(new Animator { UnscaledTime = true, BlendTime = 0 });
        var idle = animator.State("Idle", new AnimationClip(0));
        var press = animator.State("Press", new AnimationClip(PressSeconds)
            .Scale(body, (0, 1, 1), (0.05f, 1.04f, 0.86f), (0.11f, 0.98f, 1.05f), (PressSeconds, 1, 1))
            .AtEnd(() =>
            {
                // The second half of a double click would otherwise stay latched, and act again.
                animator.ResetTrigger(SFTheButton.PressTrigger);
                button.OnPressAnimationFinished();
            }));
        idle.GoTo(press, When.Trigger(SFTheButton.PressTrigger));
        press.Then(idle);
    }
}
