namespace Plon.Content;

/// <summary>
/// The game's name over the stage, in two versions: Latin letters with a gap for the living Plon to be the "O", and two
/// Chinese characters on jelly pads on either side of it, with the advice to play in moderation beneath.
/// </summary>
public static class TitleArt
{
    /// <summary>The middle of the gap between the letters, from the centre of the screen, in canvas units.</summary>
    public static readonly Vector2 PlonSpot = new(-200, 178);

    private const float LettersScale = 0.74f;
    private const float PadsScale = 0.9f;

    // The gap between "L" and "N" lies this far right of the middle of the letters' art.
    private const float LettersGapOffset = 45;
    private const float BobSeconds = 3.2f;

    // Shown on Chinese title screens, in the words that the country's players know.
    private const string HealthAdvice = "抵制不良游戏，拒绝盗版游戏。注意自我保护，谨防受骗上当。\n适度游戏益脑，沉迷游戏伤身。合理安排时间，享受健康生活。";

    private static readonly TextEffects CharacterOutline = TextEffects.Outline(Color.Hex("#071a29"), 7) with
    {
        ShadowColor = Color.Hex("#020a12").WithAlpha(0.6f),
        ShadowOffset = new Vector2(0, -6),
    };

    public static void Build(Canvas canvas, SFStartScreen start)
    {
        start.TitleRoot = AddLetters(canvas);
        start.ChineseTitle = AddChinese(canvas);
        start.ChineseTips = canvas.AddParagraph(Words.Raw(HealthAdvice), 16, 600)
            .Named("ChineseTips").Aligned(Anchor.Center).At(Anchor.Bottom, 0, 14);
        start.ChineseTips.Color = Theme.SoftText.WithAlpha(0.8f);
    }

    private static SceneObject AddLetters(Canvas canvas)
    {
        var letters = canvas.AddImage("logo/letters").Named("TitleRoot");
        letters.Area.Size *= LettersScale;
        letters.At(PlonSpot.X - LettersGapOffset * LettersScale, PlonSpot.Y);
        Bob(letters.Owner, 0);
        return letters.Owner;
    }

    private static Image AddChinese(Canvas canvas)
    {
        var pads = canvas.AddImage("title/zh-pads").Named("ChineseTitle").At(PlonSpot.X, PlonSpot.Y);
        pads.Area.Size *= PadsScale;
        foreach (var (character, x) in new[] { ("普", -190 * PadsScale), ("隆", 190 * PadsScale) })
        {
            var label = pads.AddLabel(Words.Raw(character), 120, 180).At(x, 4);
            label.Effects = CharacterOutline;
        }

        Bob(pads.Owner, BobSeconds / 2);
        return pads;
    }

    // The title breathes gently, out of step with the Plon.
    private static void Bob(SceneObject title, float phase)
    {
        var clip = AnimationClip.Looping(BobSeconds).Eased(Ease.InOut)
            .Scale(title, (0, 1), (BobSeconds / 2, 1.025f), (BobSeconds, 1));
        title.Add(new Animator { UnscaledTime = true }).State("Breathing", clip);
        title.Require<Animator>().Play("Breathing", phase);
    }
}
