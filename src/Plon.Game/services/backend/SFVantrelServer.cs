namespace Plon.Game;

/// <summary>The back end's client. This edition never registers with it; all that is live is the country lookup.</summary>
public sealed partial class SFVantrelServer : Component
{
    private const string ObjectName = "VantrelServer";

    private static SFVantrelServer? _instance;
    private static bool _ended;

    public string GameId = "OskelundDev";
    public string GameKey = BackEndSettings.GameKey;
    public string DravinquellToken = "";

    /// <summary>1 may edit other people's levels.</summary>
    public int Role;

    private readonly Dictionary<string, string> _headers = [];
    private Action<bool>? _registrationCompletedHandler;

    // This edition sends no registration, so it never completes and no one waits on an answer.
    private readonly bool _registrationCompleted = false;
#pragma warning disable CS0169 // Kept with the client's state; nothing reads it.
    private bool _awaitingRegistrationResponse;
#pragma warning restore CS0169

    /// <summary>The client, created on first use; null once it has been destroyed.</summary>
    public static SFVantrelServer? GetInstance()
    {
        if (_instance is null && !_ended)
        {
            _instance = new SceneObject(ObjectName).Add<SFVantrelServer>();
        }

        return _instance;
    }

    public static string GetReferrer() => "";

    public bool IsRegistrationCompleted() => _registrationCompleted;

    public void SendRegistrationRequest()
    {
    }

    public void AddRegistrationCompletedHandler(Action<bool> handler)
    {
        if (_registrationCompleted)
        {
            handler(true);
        }
        else
        {
            _registrationCompletedHandler += handler;
        }
    }

    public void RemoveRegistrationCompletedHandler(Action<bool> handler)
    {
        if (!_registrationCompleted)
        {
            _registrationCompletedHandler -= handler;
        }
    }

    public void FailedToConnect() => _registrationCompletedHandler?.Invoke(false);

    protected override void OnCreated() => Owner.KeepAcrossScenes();

    protected override void OnStart()
    {
        _headers["Content-Type"] = "application/json";
        SendCountryRequest();
    }

    protected override void OnDestroyed()
    {
        _ended = true;
        _instance = null;
    }
}
