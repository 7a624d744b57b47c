namespace Plon.Game;

/// <summary>
/// A zone in a campaign level that stops the game the first time the Plon reaches it, shows the camera a sign, and waits
/// for a tap. Its pans and waits run on real time, for the game's time stands still meanwhile. The pause stays off while
/// it speaks, as pausing and resuming would set the time going again.
/// </summary>
public sealed class SFTutorialScreen : Component
{
    private const string PanAnimator = "t1";
    private const float PanIn = 0.8f;
    private const float PanBack = 0.5f;
    private const float ReadingTime = 2;
    private const float ResumeDelay = 0.4f;
    private const float SignDistance = -4;

    /// <summary>The highest zone index shown so far in this level; the map sets it back to 0.</summary>
    public static int Progress;

    public int ScreenIndex;

    private bool _triggered;
    private bool _paused;
    private bool _returning;
    private Vector3 _oldCameraPos;
    private SFHUD? _hud;

    public bool IsPaused => _paused;

    protected override void OnStart() => _hud = Scenes.Find<SFHUD>(includeInactive: true);

    protected override void OnTriggerEnter(Collider other)
    {
        if (_triggered || !other.Owner.GetInParents<SFTentacle>().Exists() || Camera.Main is not { } camera)
        {
            return;
        }

        _triggered = true;
        if (Progress >= ScreenIndex)
        {
            return;
        }

        Progress = ScreenIndex;
        Clock.Scale = 0;
        _hud?.DisablePause = true;
        _oldCameraPos = camera.Owner.Position;
        Pan(camera, Owner.Position with { Z = SignDistance }, PanIn, () =>
            SFTimerManager.GetInstance().AddTimer(ReadingTime, useRealTime: true, timerHandler: () => _paused = this.Exists()));
    }

    protected override void OnFrame()
    {
        if (_paused && !_returning && Camera.Main is { } camera
            && (SFInputManager.Instance.ExecuteAction(SFControlGameAction.JumpConfirm) > 0 || Input.TouchCount > 0))
        {
            _returning = true;
            Pan(camera, _oldCameraPos, PanBack, Resume);
        }
    }

    private void Resume()
    {
        (_paused, _returning) = (false, false);
        SFTimerManager.GetInstance().AddTimer(ResumeDelay, () =>
        {
            Clock.Scale = 1;
            _hud.OrNull()?.DisablePause = false;
        }, useRealTime: true);
    }

    /// <summary>Moves fast at first and slows into place.</summary>
    private void Pan(Camera camera, Vector3 target, float duration, Action done)
    {
        var from = camera.Owner.Position;
        SFTimerManager.GetInstance().AddAnimator(0, 1, duration, id: PanAnimator, useRealTime: true, handler: value =>
        {
            if (camera.Exists())
            {
                camera.Owner.Position = Vector3.Lerp(from, target, MathF.Sqrt(value));
            }
        }, endHandler: () =>
        {
            if (this.Exists())
            {
                done();
            }
        });
    }
}
