namespace Plon.Engine;

/// <summary>
/// An animation state machine. It begins in its first state, and begins again, with its parameters cleared,
/// after its object has been deactivated. A trigger stays set until a transition uses it.
/// </summary>
public sealed partial class Animator : Component
{
    private readonly Dictionary<string, int> _parameters = [];

    public float Speed { get; set; } = 1;

    /// <summary>Runs on real time, so that it plays while the game is paused.</summary>
    public bool UnscaledTime { get; set; }

    /// <summary>Seconds over which poses blend from one state into the next.</summary>
    public float BlendTime { get; set; }

    public List<AnimationState> States { get; } = [];

    /// <summary>Holds the transitions that may interrupt any state. They are tried first.</summary>
    public AnimationState AnyState { get; init; } = new("Any", new AnimationClip(0));

    public string StateName => Current?.Name ?? "";

    /// <summary>Seconds into the current state's clip.</summary>
    public float StateTime { get; private set; }

    private AnimationState? Current => _current ?? States.FirstOrDefault();

    /// <summary>Adds a state. Without a clip it just waits.</summary>
    public AnimationState State(string name, AnimationClip? clip = null)
    {
        States.Add(new AnimationState(name, clip ?? new AnimationClip(0)));
        return States[^1];
    }

    public void SetTrigger(string name) => SetBool(name, true);

    public void ResetTrigger(string name) => SetBool(name, false);

    public void SetBool(string name, bool value) => SetInteger(name, value ? 1 : 0);

    public bool GetBool(string name) => GetInteger(name) != 0;

    public void SetInteger(string name, int value) => _parameters[name] = value;

    public int GetInteger(string name) => _parameters.GetValueOrDefault(name);

    /// <summary>Jumps into a state. Events before <paramref name="time"/> do not fire.</summary>
    public void Play(string stateName, float time = 0) => Enter(
        States.Find(state => state.Name == stateName) ?? throw new ArgumentException($"{this} has no state \"{stateName}\"."),
        time);

    protected override void OnEnabled()
    {
        if (_current == null && States.Count > 0)
        {
            Enter(States[0]);
            ApplyClip();
        }
    }

    protected override void OnDisabled()
    {
        if (!Owner.IsActiveInScene)
        {
            _current = null;
            _parameters.Clear();
        }
    }

    private bool TryLeave(AnimationState from, bool atEnd)
    {
        foreach (var transition in from.Transitions)
        {
            if ((atEnd || !transition.AtEnd) && Allows(transition, from))
            {
                UseTriggers(transition);
                Enter(transition.Next);
                return true;
            }
        }

        return false;
    }

    private bool Allows(Transition transition, AnimationState from)
    {
        // A condition that stays true must not restart its own state in every frame; a trigger may.
        var mayEnter = from != AnyState || transition.Next != _current;
        foreach (var condition in transition.Conditions)
        {
            mayEnter |= condition.IsTrigger;
            if (!condition.Accepts(GetInteger(condition.Parameter)))
            {
                return false;
            }
        }

        return mayEnter;
    }

    private void UseTriggers(Transition transition)
    {
        foreach (var condition in transition.Conditions)
        {
            if (condition.IsTrigger)
            {
                ResetTrigger(condition.Parameter);
            }
        }
    }
}
