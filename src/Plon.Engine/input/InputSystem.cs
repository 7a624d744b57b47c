namespace Plon.Engine;

/// <summary>A runtime's input: the feed, and the views that frames and physics steps have of it.</summary>
internal sealed class InputSystem
{
    // In slow motion steps are rare; replaying every tap one step at a time would leave the controls seconds behind.
    private const int MaxStepBacklog = 8;

    private readonly InputView _frames = new();
    private readonly InputView _steps = new();
    private readonly InputView _atRest = new();
    private bool _inStep;

    public InputSystem()
    {
        Feed = new InputFeed(_frames, _steps);
        Fresh = new FreshInput(this);
    }

    public InputFeed Feed { get; }

    public FreshInput Fresh { get; }

    public InputView Frames => _frames;

    public bool KeysCaptured { get; set; }

    public InputView Current => _inStep ? _steps : _frames;

    public InputView Keys => KeysCaptured ? _atRest : Current;

    /// <param name="timeIsStopped">No steps will run, so what is pressed now must not wait for the game to resume.</param>
    public void BeginFrame(bool timeIsStopped)
    {
        _frames.Advance();
        Fresh.ForgetReleased(_frames);
        if (timeIsStopped)
        {
            _steps.CatchUp();
        }
    }

    public void BeginStep()
    {
        _inStep = true;
        _steps.Advance(MaxStepBacklog);
    }

    public void EndStep() => _inStep = false;
}
