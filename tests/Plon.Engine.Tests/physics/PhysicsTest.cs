/*
 * Gives physics tests a world of props and a way to move it on by whole steps. A test places a
 * floor, trigger zones and bodies, hangs a Listener on an object, calls RunSteps, and then reads
 * what was heard or where things lie. Bodies come from Prop, which Ball calls with a circle.
 */
namespace Plon.Engine.Tests;

/// <summary>Small props for the physics tests.</summary>
public abstract class PhysicsTest : EngineTest
{
    /// <summary>A hair more than a step, so that each frame holds exactly one.</summary>
    private const float StepFrame = 0.020001f;

    /// <summary>
    /// Centred half a unit down and one unit thick, so its top face lies at y = 0 and heights can
    /// be read as distances from the floor.
    /// </summary>
    protected static BoxCollider Floor() =>
        new SceneObject("floor") { Position2D = new(0, -0.5f) }.Add(new BoxCollider { Size = new(100, 1) });

    /// <summary>
    /// Reaches one unit from its centre on each side: Zone(3, 0) covers x from 2 to 4.
    /// </summary>
    protected static BoxCollider Zone(float x, float y) =>
        new SceneObject("zone") { Position2D = new(x, y) }.Add(new BoxCollider { Size = new(2, 2), IsTrigger = true });

    protected static Body Ball(float x, float y, float gravity = 1) => Prop("ball", x, y, new CircleCollider(), gravity);

    protected static Body Prop(string name, float x, float y, Collider shape, float gravity = 1)
    {
        var prop = new SceneObject(name) { Position2D = new(x, y) };
        prop.Add(shape);
        return prop.Add(new Body { GravityScale = gravity });
    }

    protected static void AssertNear(Vector2 expected, Vector2 actual, float tolerance = 0.03f) =>
        Assert.True(Vector2.Distance(expected, actual) <= tolerance, $"Expected {expected} but found {actual}.");

    /// <summary>
    /// One frame of 0.020001 seconds per step, so callbacks of the frame run as often as those of
    /// the step.
    /// </summary>
    protected void RunSteps(int count = 1) => RunFrames(count, StepFrame);

    /// <summary>Writes down what it is told.</summary>
    protected sealed class Listener : Component
    {
        public List<string> Heard { get; init; } = [];

        public ContactPoint[] Points { get; private set; } = [];

        public Action<Collider>? Entered { get; set; }

        public Action? Stepped { get; set; }

        protected override void OnPhysicsStep() => Stepped?.Invoke();

        protected override void OnContactEnter(Contact contact)
        {
            // Copied, so the points can still be read after the callback has returned.
            Points = contact.Points.ToArray();
            // Noted before the callback runs, so the note stays even if Entered throws or destroys
            // something.
            Heard.Add($"enter {contact.Other.Owner.Name}");
            Entered?.Invoke(contact.Other);
        }

        protected override void OnContactStay(Contact contact) => Heard.Add("stay");

        protected override void OnContactExit(Contact contact) => Heard.Add("exit");

        protected override void OnTriggerEnter(Collider other)
        {
            Heard.Add($"in {other.Owner.Name}");
            Entered?.Invoke(other);
        }

        protected override void OnTriggerStay(Collider other) => Heard.Add("inside");

        protected override void OnTriggerExit(Collider other) => Heard.Add("out");
    }
}
