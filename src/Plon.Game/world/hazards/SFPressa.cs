namespace Plon.Game;

/// <summary>Times a press. The cycle follows the game's clock, so presses with the same timing move in step.</summary>
public sealed class SFPressa : Component, IEnemyBehaviour
{
    public const string MoveDown = "MoveDown";
    public const string MoveUp = "MoveUp";

    /// <summary>The lengths that the two animations must have.</summary>
    public const float DownDuration = 0.66f;
    public const float UpDuration = 2.33f;

    public float AnimatorSpeed = 1;

    /// <summary>When in each cycle the down stroke begins.</summary>
    public float Delay;
    public float WaitTimeUp = 2;
    public float WaitTimeDown = 2;

    private readonly float _animDownDuration = DownDuration;
    private readonly float _animUpDuration = UpDuration;
    private Animator _anim = null!;
    private float _totalTime;
    private float _lastTime;

    protected override void OnEnabled() => _lastTime = Clock.Time;

    protected override void OnStart()
    {
        _anim = Owner.Require<Animator>();
        _totalTime = _animDownDuration + WaitTimeDown + _animUpDuration + WaitTimeUp;
    }

    protected override void OnFrame()
    {
        if (HasPassed(Delay))
        {
            _anim.SetTrigger(MoveDown);
            _anim.ResetTrigger(MoveUp);
        }
        else if (HasPassed(Delay + _animDownDuration + WaitTimeDown))
        {
            _anim.SetTrigger(MoveUp);
            _anim.ResetTrigger(MoveDown);
        }

        _lastTime = Clock.Time;
    }

    /// <summary>Whether this frame crossed a mark, which recurs every cycle and may lie beyond the end of the first.</summary>
    private bool HasPassed(float mark) =>
        MathF.Floor((Clock.Time - mark) / _totalTime) > MathF.Floor((_lastTime - mark) / _totalTime);
}
