/*
 * OnPhysicsStep drives a moved object that has a body and OnFrame one that has none, and both go
 * through Travel, which waits, moves, jumps to the start or rests. The place on the path is
 * _currentPos, the segment, and _currentDelta, the distance along it from its lower point in
 * either direction of travel. Move has Advance change these two first, then turns them into a
 * world position.
 */
namespace Plon.Game;

public sealed partial class SFMover
{
    /// <summary>The extra animators' integer: 0 standing, 1 moving forward, 2 moving backward.</summary>
    public const string MoveState = "MoveState";

    private const float SoundFadeTime = 0.25f;

    private int _currentPos;
    private float _currentDelta;
    private float _waitUntilTime = -1;
    private SoundSource? _audioSource;
    private bool _stoppingSound;

    /// <summary>
    /// With 4 points an open path has segments 0 to 2; a loop also has 3, from the last point back
    /// to the first.
    /// </summary>
    private int LastSegment => Points!.Length - (Looping ? 1 : 2);

    private Vector3 Segment => Point(_currentPos + 1).Pos - Point(_currentPos).Pos;

    private bool IsAtEnd => MovesForward
        ? !Looping && _currentPos == LastSegment && _currentDelta >= Segment.Length()
        : _currentPos == 0 && _currentDelta <= 0;

    // A body travels in physics steps. Frames do not fall evenly into steps, so moving it from them would shake its riders.
    protected override void OnPhysicsStep()
    {
        if (MovedObject.OrNull()?.Get<Body>() is { } body)
        {
            Travel(body);
        }
    }

    protected override void OnFrame()
    {
        // Move divides by Clock.Delta, so a frame of no length must not get through.
        if (Clock.Delta > 0 && MovedObject.Exists() && MovedObject.Get<Body>() is null)
        {
            Travel(null);
        }
    }

    private void Travel(Body? body)
    {
        if (Points is not { Length: >= 2 })
        {
            return;
        }

        // Points and Looping are public and may change during the run, which can leave the index
        // past the last segment.
        _currentPos = Math.Min(_currentPos, LastSegment);
        if (Clock.Time < _waitUntilTime)
        {
            body?.Velocity = Vector2.Zero;
        }
        else if (!IsAtEnd)
        {
            Move(body);
        }
        else if (JumpToStart)
        {
            (_currentPos, _currentDelta) = (0, 0);
        }
        else
        {
            // Flips the direction only when AutoPlay is set; otherwise the mover stays at its end
            // and comes through here at each update.
            MovesForward ^= AutoPlay;
            ShowMotion(0, speed: null);
            FadeSoundOut();
            body?.Velocity = Vector2.Zero;
        }
    }

    private void Move(Body? body)
    {
        if (_audioSource.OrNull() is { IsPlaying: false } sound)
        {
            sound.Volume = 1;
            sound.Play();
        }

        Advance();
        var target = PathToWorld(Point(_currentPos).Pos + Segment.Normalized * _currentDelta);
        var speed = Vector2.Distance(target.XY, MovedObject!.Position2D) / Clock.Delta;
        if (body is null)
        {
            MovedObject.Position = target;
        }
        else
        {
            body.MoveTo(target.XY);
        }

        ShowMotion(MovesForward ? 1 : 2, AnimationSpeedMultiplier > 0 ? AnimationSpeedOffset + speed * AnimationSpeedMultiplier : 1);
    }

    private void Advance()
    {
        var velocity = MovesForward ? Velocity : BackwardsVelocity > 0 ? -BackwardsVelocity : -Velocity;
        _currentDelta += velocity * Clock.Delta;
        if (_currentDelta > Segment.Length())
        {
            // The pause must be read before _currentPos moves on. Any overshoot is dropped, and on
            // a loop of 4 points segment 3 wraps to (3 + 1) % 4 = 0.
            _waitUntilTime = Clock.Time + Point(_currentPos + 1).WaitTime;
            var rests = _currentPos == LastSegment && !Looping;
            (_currentPos, _currentDelta) = rests ? (_currentPos, Segment.Length()) : ((_currentPos + 1) % (LastSegment + 1), 0);
        }
        else if (_currentDelta <= 0 && !MovesForward)
        {
            // On the way back the pause is that of the point before the one reached.
            var rests = _currentPos == 0;
            _currentPos -= rests ? 0 : 1;
            _currentDelta = rests ? 0 : Segment.Length();
            _waitUntilTime = Clock.Time + Point(_currentPos).WaitTime;
        }
    }

    private void ShowMotion(int state, float? speed)
    {
        foreach (var animator in ExtraAnimator ?? [])
        {
            if (animator.Exists())
            {
                animator.SetInteger(MoveState, state);
                animator.Speed = speed ?? animator.Speed;
            }
        }
    }

    private void FadeSoundOut()
    {
        // A resting mover calls this at each update, so the flag keeps it from starting a second
        // fade while one runs.
        if (_audioSource.OrNull() is { IsPlaying: true } && !_stoppingSound)
        {
            _stoppingSound = true;
            SFTimerManager.GetInstance().AddAnimator(1, 0, SoundFadeTime, SetFadingVolume, id: "default");
        }
    }

    private void SetFadingVolume(float volume)
    {
        if (!_stoppingSound || !_audioSource.Exists())
        {
            return;
        }

        _audioSource.Volume = volume;
        // Once stopped, the sound can be started again by Move, at full volume.
        if (volume == 0)
        {
            _audioSource.Stop();
            _stoppingSound = false;
        }
    }
}
