namespace Plon.Game;

/// <summary>
/// Offers a self-update on devices without a store. Dormant: it waits for the back end's registration, which never completes.
/// </summary>
public sealed class SFApplicationUpdater : Component
{
    private const string Question = "A new version of the game is available.\r\nWould you like to update now?";
    private const int Finished = 1000;

    private SFProgressBar? _progressBar;
    private SFVantrelServer? _server;

    /// <summary>The update panel, with a progress bar among its children.</summary>
    public SceneObject Ui { get; set; } = null!;

    /// <summary>Shows a question and passes the player's answer to the handler it is given.</summary>
    public Action<string, Action<bool>>? ShowMessageAction { get; set; }

    public IPackageInstaller Installer { get; set; } = new InertPackageInstaller();

    public void CheckForUpdate()
    {
        _server = SFVantrelServer.GetInstance();
        _server?.AddRegistrationCompletedHandler(OnRegistrationCompleted);
    }

    public void OnRegistrationCompleted(bool success)
    {
        if (!this.Exists() || !success || SFServerParams.GetInstance() is not { ApkUrls.Count: > 0 } parameters)
        {
            return;
        }

        if (Installer.IsGooglePlayServicesInstalled() || !IncludesPlayersCountry(parameters.AutoUpdateCountries))
        {
            return;
        }

        if (MinorVersion($"{parameters.ApkVersion}") is { } offered && MinorVersion(App.Version) is { } installed)
        {
            SFDebug.Log($"APK Server Version={offered} CurrentVersion={installed}");
            if (installed < offered)
            {
                ShowMessageAction?.Invoke(Question, OnUserResponse);
            }
        }
    }

    public void OnUserResponse(bool ok)
    {
        if (!ok || SFServerParams.GetInstance() is not { ApkUrls.Count: > 0 } parameters)
        {
            return;
        }

        SFDebug.Log("google play services is not installed. starting custom updater");
        Ui.Active = true;
        _progressBar = Ui.GetInChildren<SFProgressBar>();
        _progressBar?.SetProgress(0);
        var address = Rng.Pick(parameters.ApkUrls);
        SFDebug.Log("download apk url=" + address);
        Installer.UpdateAppStatic(address);
    }

    /// <summary>The host's progress message, in thousandths.</summary>
    public void UpdateProgress(string text)
    {
        if (!int.TryParse(text, out var progress))
        {
            SFDebug.LogError("unreadable update progress=" + text);
            return;
        }

        _progressBar?.SetProgress(progress);
        if (progress == Finished)
        {
            Ui.Active = false;
        }
    }

    public void OnCancelButtonClicked()
    {
        Installer.StopUpdateAppStatic();
        Ui.Active = false;
    }

    // The host addresses its progress messages to this name.
    protected override void OnStart() => Owner.Name = "ApplicationUpdater";

    protected override void OnDestroyed() => _server?.RemoveRegistrationCompletedHandler(OnRegistrationCompleted);

    private static bool IncludesPlayersCountry(string countries) =>
        countries.Length == 0
        || (SFVantrelServer.GetInstance() is { } server
            && countries.Contains(server.GetCountryCode(), StringComparison.OrdinalIgnoreCase));

    /// <summary>The number after the first point or comma, or the whole text without one; null if it is no number.</summary>
    private static int? MinorVersion(string version)
    {
        if (version.Length == 0)
        {
            return 0;
        }

        var parts = version.Split(version.Contains('.') ? '.' : ',');
        if (int.TryParse(parts.Length > 1 ? parts[1] : version, out var minor))
        {
            return minor;
        }

        SFDebug.LogError("unreadable version=" + version);
        return null;
    }
}
