/*
 * Fetches an image over the web by way of a cache shared between loaders. OnStart delivers a
 * cached texture or calls StartDownload; the Download routine then ends in Deliver or in
 * OnAttemptFailed, which sets a timer that leads back to StartDownload. ImageUrl has to be set
 * before OnStart, which reads it at once.
 */
namespace Plon.Game;

/// <summary>Downloads one picture, hands it over and destroys its own object. After five failures it gives up silently.</summary>
public sealed class SFWebImageLoader : Component
{
    private const int MaxRetries = 4;
    private const float RetryDelay = 1;

    /// <summary>
    /// Entries are not removed, so a texture stays referenced for as long as the program runs.
    /// </summary>
    private static readonly Dictionary<string, Texture> ImageCache = [];

    private int _retryCount;

    public string ImageUrl { get; set; } = "";

    public Action<Texture>? WebImageLoadedHandler { get; set; }

    private bool IsWebAddress => Uri.TryCreate(ImageUrl, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https";

    internal void StartDownload()
    {
        // The retry timer can fire after the object is gone.
        if (!this.Exists())
        {
            return;
        }

        if (IsWebAddress)
        {
            StartRoutine(Download());
        }
        else
        {
            OnAttemptFailed("only http and https addresses are accepted");
        }
    }

    protected override void OnStart()
    {
        if (ImageCache.TryGetValue(ImageUrl, out var cached))
        {
            Deliver(cached);
        }
        else
        {
            StartDownload();
        }
    }

    private IEnumerable<Wait> Download()
    {
        using var request = WebRequest.Get(ImageUrl);
        while (!request.IsDone)
        {
            yield return Wait.Frame;
        }

        if (request.Body is not { } body || Texture.Decode(body) is not { } texture)
        {
            OnAttemptFailed(request.Error ?? "the answer is not a picture");
            yield break;
        }

        SFDebug.Log($"image received width={texture.Width} height={texture.Height}");
        // Two loaders may fetch one address at the same time; the first texture stays cached and
        // the later loader delivers its own.
        ImageCache.TryAdd(ImageUrl, texture);
        Deliver(texture);
    }

    private void OnAttemptFailed(string error)
    {
        SFDebug.Log($"image download failed url={ImageUrl} error={error} will retry in 1 second");
        // Counts 0 to 3 schedule another try and 4 ends it. A refused address uses up its tries in
        // the same way.
        if (_retryCount++ < MaxRetries)
        {
            SFTimerManager.GetInstance().AddTimer(RetryDelay, StartDownload);
        }
        else
        {
            Owner.Destroy();
        }
    }

    private void Deliver(Texture texture)
    {
        WebImageLoadedHandler?.Invoke(texture);
        Owner.Destroy();
    }
}
