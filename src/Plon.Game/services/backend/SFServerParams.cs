namespace Plon.Game;

/// <summary>The values that the back end may tune. It never does in this edition, so they keep their defaults.</summary>
public class SFServerParams : Component
{
    private static SFServerParams? _instance;

    public float OfferMultiplier = 3;
    public int OfferReward = 200;
    public int VideoReward = 25;
    public int VideoAllowedPeriod = 86400;
    public string? LocationServiceIp = BackEndSettings.CountryServiceAddress;
    public List<string> ApkUrls = [];
    public float ApkVersion;
    public string AutoUpdateCountries = "";

    private SFVantrelServer? _server;

    public SFServerParams()
    {
        if (_instance is not null)
        {
            Log.Error("Errror!!!! multiple instances of SFServerParams detected. please do something about this");
        }

        _instance = this;
    }

    public static SFServerParams? GetInstance() => _instance;

    public virtual void LoadParamsFromConfig() => ApkUrls = [];

    /// <summary>Leaves the value as it is: there is no configuration to look it up in.</summary>
    public void GetValue<T>(string key, ref T value)
    {
    }

    public void OnRegistrationCompleted(bool success)
    {
        if (success && this.Exists())
        {
            LoadParamsFromConfig();
        }
    }

    protected override void OnStart()
    {
        LoadParamsFromConfig();
        _server = SFVantrelServer.GetInstance();
        _server?.AddRegistrationCompletedHandler(OnRegistrationCompleted);
    }

    protected override void OnDestroyed() => _server?.RemoveRegistrationCompletedHandler(OnRegistrationCompleted);
}
