/*
 * Adds each frame's time to two totals, which are read from MyDataStore at start and written back
 * about every five seconds, so the last few seconds of a run can be lost. SetPaused decides
 * whether playing time counts and tells the handlers.
 */
namespace Plon.Game;

/// <summary>Counts total and playing time into the store. Dormant: nothing in the game initialises it.</summary>
public sealed class SFTimeKeeping : Component
{
    private const float SaveInterval = 5;

    private static SFTimeKeeping? _instance;

    private float _lastSaveTime;
    /// <summary>
    /// Starts true, so playing time stands still until SetPaused(false) is called.
    /// </summary>
    private bool _paused = true;
    private Action<bool>? _gameStateChanged;

    public float TotalTime { get; private set; }

    public float TotalTimePlaying { get; private set; }

    public static void Initialize() => _instance = _instance.OrNull() ?? new SceneObject("TimeKeeping").Add<SFTimeKeeping>();

    public static SFTimeKeeping? GetInstance() => _instance;

    public void SetPaused(bool paused)
    {
        _paused = paused;
        NotifyGameStateChanged(running: !paused);
    }

    /// <summary>
    /// Only calls the handlers; _paused, and so the counting, stays as it is.
    /// </summary>
    public void NotifyGameStateChanged(bool running) => _gameStateChanged?.Invoke(running);

    public void AddOnGameStateChangedHandler(Action<bool> handler) => _gameStateChanged += handler;

    /// <summary>
    /// The running totals live in this component, so it has to outlast scene changes.
    /// </summary>
    protected override void OnCreated() => Owner.KeepAcrossScenes();

    protected override void OnStart()
    {
        TotalTime = MyDataStore.GetFloat("TotalTime");
        TotalTimePlaying = MyDataStore.GetFloat("TotalTimePlaying");
    }

    protected override void OnFrame()
    {
        TotalTime += Clock.Delta;
        TotalTimePlaying += _paused ? 0 : Clock.Delta;
        if (Clock.Time - _lastSaveTime > SaveInterval)
        {
            MyDataStore.SetFloat("TotalTime", TotalTime);
            MyDataStore.SetFloat("TotalTimePlaying", TotalTimePlaying);
            _lastSaveTime = Clock.Time;
        }
    }
}
