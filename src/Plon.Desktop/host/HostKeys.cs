namespace Plon.Desktop;

/// <summary>Keys of the texts that only the host's placeholders show.</summary>
internal static class HostKeys
{
    public const string host_advert = "host_advert";
    public const string host_advert_wait = "host_advert_wait";
}
