namespace Plon.Content;

/// <summary>
/// The Brood's armour, run by an animator of its own so that the shell stays open whatever the body does: a dazed Brood
/// that staggers off to its next corner still shows its sac. While the plates are lifted a smash counts and its touch
/// does no harm; every attack's wind-up closes them again.
/// </summary>
internal sealed class BroodShell
{
    /// <summary>How long the sac shows after a volley, a crash into the wall at the end of a charge series, or coming up.</summary>
    public const float OpenTime = 4.2f;

    /// <summary>Set on the body's animator while the shell is open, so that an attack waits for the Brood to come to.</summary>
    public const string OpenFlag = "ShellOpen";

    private const string Closed = "Closed";
    private const string Open = "Open";
    private const float PlateLift = 0.7f;
    private const float PlateTime = 0.3f;

    /// <summary>A shell that shuts on a Plon already on its way in does no harm at once: the Plon has this long to turn away.</summary>
    private const float ClosingGrace = 0.75f;
    private static readonly Color Glow = Color.Hex("#d8ff6a");

    private readonly BroodRig _rig;
    private readonly Animator _body;
    private readonly Animator _animator;
    private readonly Vector3[] _platesAtRest;

    public BroodShell(BroodRig rig, SceneObject root, Animator body)
    {
        (_rig, _body) = (rig, body);
        _platesAtRest = [.. rig.Plates.Select(plate => plate.LocalPosition)];
        _animator = Creature.Joint(root, "shell").Add(new Animator());
        AnimationState closed = _animator.State(Closed, new AnimationClip(PlateTime).Event(0, () => SetOpen(false)));
        _animator.State(Open, Opening()).Then(closed);
    }

    public bool IsOpen => _rig.Enemy.BossVulnerable;

    public void Expose() => _animator.Play(Open);

    public void Close()
    {
        if (IsOpen)
        {
            _rig.Enemy.CantKillPlonTime = MathF.Max(_rig.Enemy.CantKillPlonTime, Clock.Time + ClosingGrace);
        }

        // At once, so that the attack that closes it sees it closed in the same frame.
        SetOpen(false);
        _animator.Play(Closed);
    }

    private void SetOpen(bool on)
    {
        if (!on)
        {
            // Shut at once, wherever the lift had got to.
            for (int i = 0; i < _platesAtRest.Length; i++)
            {
                _rig.Plates[i].LocalPosition = _platesAtRest[i];
            }
        }

        // Armoured, a smash only bounces off its shell. Dying, it harms nothing, and its death throes keep their steam.
        bool alive = _rig.Enemy.boss_hp > 0;
        (_rig.Enemy.BossVulnerable, _rig.Enemy.CanBeKilled) = (on, on);
        _body.SetBool(OpenFlag, on);
        _rig.Enemy.KillPlon = !on && alive;
        _rig.SacGlow.Enabled = on;
        if (alive)
        {
            _rig.SacSteam.Emitting = on;
        }
    }

    private AnimationClip Opening()
    {
        AnimationClip clip = new AnimationClip(OpenTime)
            .Event(0, () => SetOpen(true))
            .Sound(_rig.Voice, "boss/weak-spot")
            .Value(alpha => _rig.SacGlow.Color = Glow.WithAlpha(alpha), (0, 0), (0.3f, 1), (0.8f, 0.5f), (1.3f, 1), (1.8f, 0.5f), (2.3f, 1), (2.8f, 0.5f), (OpenTime, 0.8f))
            .Event(OpenTime, () => SetOpen(false));
        foreach (SceneObject plate in _rig.Plates)
        {
            (float x, float y) = (plate.LocalPosition.X, plate.LocalPosition.Y);
            clip.Move(plate, (0, x, y), (PlateTime, x, y + PlateLift), (OpenTime - PlateTime, x, y + PlateLift), (OpenTime, x, y));
        }

        return clip;
    }
}
