namespace Plon.Content;

/// <summary>
/// The overlays that explain a menu: a shade, a bubble with the text and a next arrow, and a hand that points at what is
/// meant. A screen adds the ones it shows; any code shows one by its id with <see cref="SFTutorial.ShowTutorial"/>.
/// </summary>
public static class TutorialOverlay
{
    private const float BubbleWidth = 520;
    private const float HandSize = 72;
    private const float TapSeconds = 0.9f;

    /// <param name="parent">Anything in the scene; the overlay has a canvas of its own, above every dialog.</param>
    /// <param name="id">The name that the overlay is shown by, such as "TutorialFirstCrystal".</param>
    /// <param name="bubble">Where the bubble's centre is, from the screen's centre.</param>
    /// <param name="target">Where the hand points, from the screen's centre; none for no hand.</param>
    public static SFTutorial Add(
        SceneObject parent, string id, string textKey, Vector2 bubble, Vector2? target = null, bool isLast = false)
    {
        SceneObject root = parent.AddChild(id);
        root.Add<UiRect>().Stretched();
        Canvas canvas = root.AddChild("Canvas").AddCanvas(UiOrder.Tutorial).Stretched();
        var group = canvas.Owner.Add(new UiGroup { Alpha = 0 });
        canvas.AddShade().Color = Color.White.WithAlpha(0.6f);

        StackLayout panel = canvas.AddPanel("Bubble", BubbleWidth, 0).At(bubble.X, bubble.Y).Owner.Add(new StackLayout
        {
            Vertical = true,
            FitHeight = true,
            Spacing = Theme.Gap,
            Padding = new Padding(28, 24),
        });
        panel.AddIcon(Icons.Tip, 48).Tinted(Theme.Accent);
        panel.AddParagraph(textKey, 26, BubbleWidth - 56).Tinted(Theme.Text);
        var tutorial = root.Add(new SFTutorial
        {
            UiCanvas = canvas,
            UiGroup = group,
            DismissOnTap = true,
            DeactivateOnDismiss = true,
            IsLastTutorial = isLast,
        });
        SFTutorialNextPointer next = AddNextArrow(panel, tutorial);
        tutorial.NavigationScreen = canvas.AddNavigation(null, next).OfType(SFNavigationScreensType.Tutorial);
        if (target is { } point)
        {
            tutorial.HandAnimator = AddHand(canvas, point);
        }

        return tutorial;
    }

    /// <summary>The arrow that dismisses the overlay at once, by click, tap or the confirm key.</summary>
    private static SFTutorialNextPointer AddNextArrow(Component panel, SFTutorial tutorial)
    {
        Button arrow = panel.AddPlainButton("Next", Icons.Next, style: ButtonStyle.Primary);
        var next = arrow.Owner.Add(new SFTutorialNextPointer
        {
            Tutorial = tutorial,
            FocusObject = arrow.Owner.Require<SFFocusableObject>().FocusObject,
        });
        arrow.Clicked += next.OnClick;
        return next;
    }

    /// <summary>A hand on the point, which taps or, for a slide, sways.</summary>
    private static Animator AddHand(Canvas canvas, Vector2 point)
    {
        Image hand = canvas.AddIcon(Icons.Hand, HandSize).At(point.X + HandSize / 3, point.Y - HandSize / 2);
        var animator = hand.Owner.Add(new Animator { UnscaledTime = true });
        AnimationState slide = animator.State("Slide", AnimationClip.Looping(2 * TapSeconds)
            .Turn(hand.Owner, (0, -18), (TapSeconds, 18), (2 * TapSeconds, -18)));
        AnimationState tap = animator.State("Tap", AnimationClip.Looping(TapSeconds)
            .Scale(hand.Owner, (0, 1), (TapSeconds / 2, 0.82f), (TapSeconds, 1)));
        slide.GoTo(tap, When.Equal(SFTutorial.HandStateParameter, 1));
        return animator;
    }
}
