using System.Globalization;

namespace Plon.Engine;

/// <summary>
/// One running game: it owns all engine state and steps it frame by frame. The static facades
/// (<see cref="Clock"/>, <see cref="Scenes"/> and the rest) speak to <see cref="Current"/>.
/// </summary>
public sealed partial class Runtime : IDisposable
{
    private static Runtime? _current;

    public Runtime(RuntimeOptions? options = null)
    {
        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        Options = options ?? new RuntimeOptions();
        Random = new Random(Options.Seed);
        _current = this;
    }

    public static Runtime Current => _current ?? throw new InvalidOperationException("No runtime has been created.");

    public RuntimeOptions Options { get; }

    public bool QuitRequested { get; internal set; }

    internal bool IsQuitting { get; private set; }

    internal Random Random { get; set; }

    internal Timeline Timeline { get; } = new();

    internal Journal Journal { get; } = new();

    internal List<Notice> Told { get; } = [];

    internal SceneGraph Graph { get; } = new();

    internal Lifecycle Lifecycle { get; } = new();

    internal Scheduler Scheduler { get; } = new();

    internal PhysicsWorld PhysicsWorld { get; } = new();

    internal UiSystem Ui { get; } = new();

    internal SceneLoader Loader { get; } = new();

    internal InputSystem Input { get; } = new();

    internal RenderWorld Rendering { get; } = new();

    internal AudioSystem Audio { get; } = new();

    internal Dictionary<string, Lazy<object>> NamedAssets { get; } = [];

    internal (int Width, int Height) ScreenSize { get; set; } = (1280, 720);

    /// <summary>Advances the game by one frame that took <paramref name="realSeconds"/>. Drawing is a separate call.</summary>
    public void RunFrame(float realSeconds)
    {
        Timeline.BeginFrame(realSeconds);
        Input.BeginFrame(timeIsStopped: Timeline.Delta == 0);
        Loader.Advance();
        Lifecycle.StartPending();
        while (Timeline.TryBeginStep())
        {
            RunPhysicsStep();
        }

        PhysicsWorld.ShowPoses(Timeline.StepFraction);
        Ui.DeliverPointers();
        Lifecycle.Run(Hook.Frame);
        Scheduler.RunInvocations();
        Scheduler.Resume(ResumePoint.Frame);
        Lifecycle.Run(Hook.Animate);
        Lifecycle.Run(Hook.AfterFrame);
        Lifecycle.StartPending();
        Rendering.CheckVisibility();
        Scheduler.Resume(ResumePoint.EndOfFrame);
        Graph.DestroyDue();
        Ui.EndFrame();
        Journal.ThrowIfFailed();
    }

    /// <summary>Tells the game that it lost or regained the player's attention.</summary>
    public void NotifyPaused(bool paused)
    {
        Audio.Output?.IsHeld = paused;
        Lifecycle.NotifyPaused(paused);
    }

    /// <summary>Quits: every component hears of it, and then every object is destroyed.</summary>
    public void Dispose()
    {
        if (IsQuitting)
        {
            return;
        }

        IsQuitting = true;
        Lifecycle.NotifyAll(Hook.ApplicationQuit);
        Graph.DestroyRoots(includeKept: true);
    }

    private void RunPhysicsStep()
    {
        Input.BeginStep();
        PhysicsWorld.ShowPoses(1);
        Lifecycle.Run(Hook.PhysicsStep);
        Lifecycle.StartPending();
        PhysicsWorld.Step(Timeline.Step);
        Scheduler.Resume(ResumePoint.PhysicsStep);
        Graph.DestroyDue();
        Input.EndStep();
        Timeline.EndStep();
    }
}
