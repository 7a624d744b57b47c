namespace Plon.Game;

/// <summary>Tells a cut scene of taps on its screen element. The confirm key counts as a tap, for keyboards and pads.</summary>
public sealed class SFTouchNotifier : Component, IPointerDown
{
    public SFCutScene? CutScene;

    public void OnPointerDown(PointerEvent pointer) => CutScene?.Touch();

    // After the menus have read the frame's input, so that the press that brings up the skip button does not also press it.
    protected override void OnAfterFrame()
    {
        if (SFInputManager.Instance.GetMenuButton())
        {
            CutScene?.Touch();
        }
    }
}
