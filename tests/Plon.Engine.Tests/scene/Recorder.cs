/*
 * Turns a component's life into a readable list for tests to compare. Each hook goes through Note,
 * and recorders given the same Calls list show how their hooks interleave.
 */
namespace Plon.Engine.Tests;

/// <summary>Writes down each hook it is given, as "name:hook".</summary>
public class Recorder : Component
{
    public List<string> Calls = [];
    /// <summary>
    /// Must be set before the hook runs, so add the recorder to an inactive object or inside a
    /// template.
    /// </summary>
    public Action? WhenCreated;
    public Action? WhenUpdated;

    protected override void OnCreated()
    {
        Note("created");
        WhenCreated?.Invoke();
    }

    protected override void OnEnabled() => Note("enabled");

    protected override void OnSceneLoaded() => Note("loaded");

    protected override void OnStart() => Note("start");

    protected override void OnPhysicsStep() => Note("step");

    protected override void OnFrame()
    {
        Note("frame");
        // Comes after the note, so "frame" is recorded even when the action throws.
        WhenUpdated?.Invoke();
    }

    protected override void OnAfterFrame() => Note("after");

    protected override void OnDisabled() => Note("disabled");

    protected override void OnDestroyed() => Note("destroyed");

    private void Note(string hook) => Calls.Add($"{Owner.Name}:{hook}");
}
