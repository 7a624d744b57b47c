namespace Plon.Engine;

/// <summary>A plain GET that runs in the background. A routine waits frame by frame until it <see cref="IsDone"/>.</summary>
public sealed class WebRequest : IDisposable
{
    private const int MaxBodyBytes = 16 << 20;

    private static readonly Lazy<HttpClient> Client = new(() => new HttpClient
    {
        Timeout = TimeSpan.FromSeconds(20),
        MaxResponseContentBufferSize = MaxBodyBytes,
    });

    private readonly CancellationTokenSource _cancellation = new();
    private readonly Task<byte[]> _answer;

    private WebRequest(string address)
    {
        CancellationToken token = _cancellation.Token;
        _answer = Task.Run(() => Client.Value.GetByteArrayAsync(address, token));
    }

    public bool IsDone => _answer.IsCompleted;

    /// <summary>Why the request failed, a bad address or an error status included; null if it has not.</summary>
    public string? Error => _answer.IsCanceled ? "The request timed out." : _answer.Exception?.GetBaseException().Message;

    public byte[]? Body => _answer.IsCompletedSuccessfully ? _answer.Result : null;

    public static WebRequest Get(string address) => new(address);

    /// <summary>Abandons the request if it is still under way.</summary>
    public void Dispose() => _cancellation.Cancel();
}
