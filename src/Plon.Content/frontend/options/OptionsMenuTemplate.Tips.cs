namespace Plon.Content;

// The tips window: a picture and a tip, paged with the arrows.
public static partial class OptionsMenuTemplate
{
    private const float PictureWidth = 480;
    private const float PictureHeight = 270;
    private const int TipTextSize = 24;
    private const int TipLines = 3;

    // The tips in the order the window tells them, each with its picture.
    private static readonly int[] IllustratedTips = [5, 3, 9, 4, 6, 1, 7, 8, 2, 10];

    private static SceneObject AddTips(Canvas canvas, SceneObject hub)
    {
        Dialog panel = AddPanel(canvas, "TipsDialog", CTKeys.btn_help, Icons.Tip, PictureWidth + 2 * 36);
        Image frame = panel.Body.AddWell("Picture", PictureWidth, PictureHeight);
        Image picture = frame.AddImage(TipArt(IllustratedTips[0])).Named("TipImage").Stretched(4);
        StackLayout row = panel.Body.AddRow(Theme.Gap, PictureWidth);
        SFTheButton previous = row.AddButton("PreviousButton", Icons.Left);
        Label number = row.AddLabel(Words.Raw(), 30).Named("TipNumber").Flexible();
        SFTheButton next = row.AddButton("NextButton", Icons.Right);

        // Three lines high whatever the tip, so the panel keeps its size as it pages; a longer tip shrinks instead.
        Label text = panel.Body.AddLabel(Words.Raw(), TipTextSize, PictureWidth).Named("TipText").Tall(TipLines * TipTextSize * 1.4f);
        text.Color = Theme.SoftText;
        SFTipsWindow window = panel.Root.Add(new SFTipsWindow
        {
            TipsImages = [.. IllustratedTips.Select(tip => Art.Sprite(TipArt(tip)))],
            TipImage = picture,
            TipNumber = number,
            TipText = text,
            OptionsMenu = hub,
            BackButton = panel.AddBackButton(),
        });
        previous.OnClickEvent = window.OnPreviousButtonClicked;
        next.OnClickEvent = window.OnNextButtonClicked;
        panel.AddNavigation(window.OnBackButtonClickAction, previous, next, window.BackButton)
            .Horizontal().OfType(SFNavigationScreensType.Tips);
        return panel.Root;
    }

    private static string TipArt(int tip) => $"ui/tips/tip-{tip}";
}
