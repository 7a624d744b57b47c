/*
 * Polls a link follower once a frame until the address it has reached is a store link or more than
 * TimeLimit has passed. ResolveUrl starts a resolution, one at a time, and notes the clock.
 * OnFrame then reads the follower, tells the handlers the outcome and clears the state for the
 * next request.
 */
namespace Plon.Game;

/// <summary>Has the host follow a redirecting link until it reaches an app store. Dormant: nothing asks it to.</summary>
public sealed class SFUrlResolver : Component
{
    private const float TimeLimit = 8;
    private const string StorePagePrefix = "https://play.google.com/";
    private const string StoreAppPrefix = "market://";

    private float _startTime;
    private bool _started;
    private Action<bool, string?>? _urlResolvedHandler;

    public ILinkFollower Follower { get; set; } = new InertLinkFollower();

    public void AddUrlResolvedHandler(Action<bool, string?> handler) => _urlResolvedHandler += handler;

    public void ResolveUrl(string address)
    {
        if (_started)
        {
            SFDebug.LogError($"cann not resolve url{address} already running!!!");
            return;
        }

        Follower.ResolveURL(address);
        _started = true;
        _startTime = Clock.Time;
    }

    protected override void OnFrame()
    {
        if (!_started)
        {
            return;
        }

        var address = Follower.GetURL();
        if (address != null)
        {
            SFDebug.Log("url=" + address);
        }

        var resolved = address != null && IsStoreLink(address);
        if (resolved || Clock.Time - _startTime > TimeLimit)
        {
            // On a timeout the handlers get false and the last address reached, which may be null.
            // They run before _started is cleared, so a call to ResolveUrl from inside a handler
            // is refused.
            _urlResolvedHandler?.Invoke(resolved, address);
            _started = false;
            _startTime = 0;
            Follower.CleanUp();
        }
    }

    private static bool IsStoreLink(string address) =>
        address.StartsWith(StorePagePrefix, StringComparison.Ordinal)
        || address.StartsWith(StoreAppPrefix, StringComparison.Ordinal);
}
