namespace Plon.Game;

/// <summary>
/// The host's self-update calls (on Android, those of "com.vantrel.utils.SFVantrelActivity"). While it downloads,
/// the host reports to <see cref="SFApplicationUpdater.UpdateProgress"/>.
/// </summary>
public interface IPackageInstaller
{
    bool IsGooglePlayServicesInstalled();

    void UpdateAppStatic(string address);

    void StopUpdateAppStatic();
}

/// <summary>Downloads and runs nothing, since nothing vouches for the package. It leaves updates to a store.</summary>
public sealed class InertPackageInstaller : IPackageInstaller
{
    public bool IsGooglePlayServicesInstalled() => true;

    public void UpdateAppStatic(string address)
    {
    }

    public void StopUpdateAppStatic()
    {
    }
}
