namespace Plon.Content;

/// <summary>The parts of a modal dialog. Switching <see cref="Root"/> on eases it in.</summary>
/// <param name="Body">The glass panel: a centred column that grows with what is added to it.</param>
public sealed record Dialog(DialogMotion Motion, StackLayout Body, Label? Title)
{
    /// <summary>The object that fills the screen, on which a menu's own component belongs.</summary>
    public SceneObject Root => Motion.Owner;

    /// <summary>A round cross on the panel's top right corner.</summary>
    public SFTheButton AddCloseButton(Action? onClick = null) =>
        Body.AddButton("CloseButton", Icons.Close, onClick: onClick, style: ButtonStyle.Danger, height: 56)
            .Floating().At(Anchor.TopRight, 16, 16);

    /// <summary>Lets the keyboard and the pad drive the dialog; see <see cref="Kit.AddNavigation"/>.</summary>
    public SFNavigationScreen AddNavigation(Action? back, params Component[] items) => Motion.AddNavigation(back, items);

    public void Open() => Motion.Open();

    public void Close() => Motion.Close();
}
