namespace Plon.Content;

/// <summary>The pieces of interface that belong to no one screen: the fader, the outlet for button sounds, and messages.</summary>
public static class SharedInterface
{
    private static readonly Template InGameMessage = new(SFInGameMessage.TemplateName, root =>
    {
        var canvas = root.AddCanvas(UiOrder.Message);
        var group = root.Add(new UiGroup { Alpha = 0, BlocksPointer = false });
        var text = canvas.AddPanel("Panel", 640, 96)
            .At(Anchor.Top, 0, -104).AddLabel(Words.Raw(), 30).Stretched(new Padding(32, 12));
        root.Add(new SFInGameMessage { UiCanvasGroup = group, UiText = text });
    });

    public static void Install() => Assets.Register(SFInGameMessage.TemplateName, () => InGameMessage);

    /// <summary>Builds what lasts for the whole run. Only the start-up scene calls this.</summary>
    public static void Build()
    {
        var sounds = new SceneObject("ButtonSounds");
        sounds.KeepAcrossScenes();
        sounds.AddClickOutput();
        BuildFader();
    }

    /// <summary>A black curtain. The first one to start serves the whole run.</summary>
    public static SceneObject BuildFader()
    {
        var canvas = Kit.Screen("ScreenFader", UiOrder.Fader);
        canvas.Owner.Add(new UiGroup { Alpha = 0, BlocksPointer = false });
        canvas.Owner.Add(new Image { Color = Color.Black });
        canvas.AddLabel(CTKeys.loading, 32).Aligned(Anchor.Right).At(Anchor.BottomRight, -48, 36).Hidden();
        canvas.Owner.Add<SFScreenFader>();
        return canvas.Owner;
    }
}
