namespace Plon.Game;

/// <summary>The host's follower of redirecting links (on Android, the instance of "com.vantrel.utils.SFUrlResolver").</summary>
public interface ILinkFollower
{
    void ResolveURL(string address);

    /// <summary>The address reached so far, or null before the first.</summary>
    string? GetURL();

    void CleanUp();
}

/// <summary>Follows nothing, so every resolution times out.</summary>
public sealed class InertLinkFollower : ILinkFollower
{
    public void ResolveURL(string address)
    {
    }

    public string? GetURL() => null;

    public void CleanUp()
    {
    }
}
