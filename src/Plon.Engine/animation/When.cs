/*
 * Describes a condition as an inclusive range of integers, which the Animator tests against the
 * parameter's current value. Flags and triggers are stored as 0 or 1, so one test serves every
 * kind.
 */
namespace Plon.Engine;

/// <summary>A condition on one of an <see cref="Animator"/>'s parameters.</summary>
public readonly struct When
{
    private readonly int _min;
    private readonly int _max;

    private When(string parameter, int min, int max, bool isTrigger = false) =>
        (Parameter, _min, _max, IsTrigger) = (parameter, min, max, isTrigger);

    internal string Parameter { get; }

    internal bool IsTrigger { get; }

    /// <summary>The trigger is set. Taking the transition uses it up.</summary>
    public static When Trigger(string name) => new(name, 1, 1, isTrigger: true);

    /// <summary>
    /// Holds only for exactly 1; a parameter set to 2 does not match.
    /// </summary>
    public static When True(string name) => Equal(name, 1);

    /// <summary>
    /// Holds also for a parameter never set, which the Animator reads as 0.
    /// </summary>
    public static When False(string name) => Equal(name, 0);

    public static When Equal(string name, int value) => new(name, value, value);

    public static When AtLeast(string name, int value) => new(name, value, int.MaxValue);

    public static When AtMost(string name, int value) => new(name, int.MinValue, value);

    internal bool Accepts(int value) => value >= _min && value <= _max;
}
