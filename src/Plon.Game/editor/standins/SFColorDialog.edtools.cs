namespace Plon.Game;

// Stand-in until the colour picker lands.
public sealed partial class SFColorDialog : Component
{
    public Action<Color>? ColorChangedAction;

    public void Show(Color color)
    {
    }
}
