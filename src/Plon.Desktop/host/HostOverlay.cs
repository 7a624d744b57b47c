namespace Plon.Desktop;

/// <summary>A dialog from outside the game that has the screen to itself: game time stands still and the game sees no keys.</summary>
internal abstract class HostOverlay : Component
{
    private int _openedInFrame;
    private bool _closing;

    protected static InputView Controls => Input.Uncaptured;

    /// <summary>Puts the overlay on a canvas of its own, above everything the game shows.</summary>
    public static T Open<T>(T overlay)
        where T : HostOverlay => Scenes.Build(() =>
        {
            Canvas canvas = Kit.Screen(overlay.GetType().Name, UiOrder.Host);
            canvas.Owner.KeepAcrossScenes();
            overlay.Build(canvas).Open();
            return canvas.Owner.Add(overlay);
        });

    /// <summary>Closes at the end of the frame, so that the press which closed it does not reach the game as well.</summary>
    protected void Close() => _closing = true;

    protected abstract Dialog Build(Canvas canvas);

    /// <summary>Runs in every frame after the one in which the overlay was opened.</summary>
    protected abstract void Advance();

    protected virtual void OnClosed()
    {
    }

    protected sealed override void OnCreated()
    {
        _openedInFrame = Clock.Frame;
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
}
