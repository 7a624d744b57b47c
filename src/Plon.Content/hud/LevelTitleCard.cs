namespace Plon.Content;

/// <summary>
/// The level's name, mode and objective, shown for a few seconds as the level starts. The Plon spawns it only on a fresh
/// start, not when it comes back at a checkpoint.
/// </summary>
internal static class LevelTitleCard
{
    private const float FadeIn = 0.5f;
    private const float Hold = 3.5f;
    private const float FadeOut = 0.6f;
    private const float Width = 760;

    // High and compact, just under the orb counter, so that it leaves the signs beside the start readable.
    private const float Top = -88;

    public static readonly Template Template = new("Level title", Build);

    private static void Build(SceneObject root)
    {
        Canvas canvas = root.AddCanvas(UiOrder.Hud + 1);
        UiGroup group = canvas.Owner.Add(new UiGroup { Alpha = 0, BlocksPointer = false, Interactable = false });
        UiRect plate = canvas.AddPanel("Plate", Width, 0).At(Anchor.Top, 0, Top);
        plate.Pivot = Anchor.Top;
        StackLayout column = plate.Owner.Add(new StackLayout
        {
            Vertical = true,
            FitHeight = true,
            Spacing = 2,
            Padding = new Padding(36, 14),
        });
        Label name = column.AddTitle(Words.Raw(), 42, Width - 72);
        Label mode = column.AddLabel(Words.Raw(), 24, Width - 72).Tinted(Theme.Accent);
        Label objective = column.AddParagraph(Words.Raw(), 21, Width - 72);
        AnimationClip clip = new AnimationClip(FadeIn + Hold + FadeOut)
            .Value(alpha => group.Alpha = alpha, (0, 0), (FadeIn, 1), (FadeIn + Hold, 1), (FadeIn + Hold + FadeOut, 0))
            .AtEnd(() => canvas.Owner.Active = false);
        canvas.Owner.Add(new Animator()).State("Showing", clip);
        canvas.Owner.Add(new SFLevelTitle { text = name, ModeText = mode, ObjectiveText = objective, Canv = canvas });
    }
}
