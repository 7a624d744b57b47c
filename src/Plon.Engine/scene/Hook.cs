namespace Plon.Engine;

/// <summary>The moments at which the engine calls a component.</summary>
[Flags]
internal enum Hook
{
    None = 0,
    Created = 1 << 0,
    Enabled = 1 << 1,
    Start = 1 << 2,
    PhysicsStep = 1 << 3,
    Frame = 1 << 4,
    Animate = 1 << 5,
    AfterFrame = 1 << 6,
    SceneLoaded = 1 << 7,
    Disabled = 1 << 8,
    Destroyed = 1 << 9,
    ApplicationPaused = 1 << 10,
    ApplicationResumed = 1 << 11,
    ApplicationQuit = 1 << 12,
}
