namespace Plon.Engine;

/// <summary>A clip and the ways out of it. The first transition whose conditions all hold is taken.</summary>
public sealed class AnimationState : ICopiedWithOwner
{
    internal AnimationState(string name, AnimationClip clip) => (Name, Clip) = (name, clip);

    public string Name { get; }

    public AnimationClip Clip { get; }

    internal List<Transition> Transitions { get; } = [];

    /// <summary>Leaves for another state as soon as the conditions hold.</summary>
    public AnimationState GoTo(AnimationState next, params When[] conditions) => Add(new Transition(next, conditions, AtEnd: false));

    /// <summary>Leaves for another state when the clip ends or loops, if the conditions hold then.</summary>
    public AnimationState Then(AnimationState next, params When[] conditions) => Add(new Transition(next, conditions, AtEnd: true));

    private AnimationState Add(Transition transition)
    {
        Transitions.Add(transition);
        return this;
    }
}

internal sealed record Transition(AnimationState Next, When[] Conditions, bool AtEnd) : ICopiedWithOwner;
