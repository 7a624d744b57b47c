namespace Plon.Desktop;

/// <summary>Something of the host's that has the screen to itself: game time stands still and the game sees no keys.</summary>
internal abstract class HostOverlay : Component
{
    private int _openedInFrame;
    private bool _closing;

    protected static InputView Controls => Input.Uncaptured;

    /// <summary>Closes at the end of the frame, so that the press which closed it does not reach the game as well.</summary>
    public void Close() => _closing = true;

    protected override void OnCreated()
    {
        _openedInFrame = Clock.Frame;
        Owner.KeepAcrossScenes();
        Clock.Suspended = Input.KeysCaptured = true;
    }

    protected sealed override void OnAfterFrame()
    {
        if (Clock.Frame == _openedInFrame)
        {
            return;
        }

        Advance();
        if (_closing || Controls.WasPressed(Key.Escape) || Controls.WasPressed(PadLayout.KeyOf(PadButton.East)))
        {
            Owner.DestroyNow();
            Clock.Suspended = Input.KeysCaptured = Scenes.Find<HostOverlay>() is not null;
            OnClosed();
        }
    }

    /// <summary>Runs in every frame after the one in which the overlay was opened.</summary>
    protected abstract void Advance();

    protected virtual void OnClosed()
    {
    }
}
