namespace Plon.Game;

// Stand-in until the keypad's own members land.
public sealed partial class SFNumberDialog : Component
{
    public Action<float>? OnValueChangedAction;

    public void Show(float value)
    {
    }
}
