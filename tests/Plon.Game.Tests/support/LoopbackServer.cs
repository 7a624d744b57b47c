/*
 * Listens on a free loopback port and serves one connection at a time in a background loop, until
 * Dispose stops the listener and the pending accept throws.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Plon.Game.Tests;

/// <summary>A web server on this machine that answers requests from a list; the last answer repeats.</summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private int _requests;

    public LoopbackServer(params (int Status, byte[] Body)[] answers)
    {
        _listener.Start();
        Address = $"http://{_listener.LocalEndpoint}/";
        _ = Task.Run(() => Serve(answers));
    }

    public string Address { get; }

    public int Requests => Volatile.Read(ref _requests);

    public void Dispose() => _listener.Dispose();

    private async Task Serve((int Status, byte[] Body)[] answers)
    {
        while (true)
        {
            using var client = await _listener.AcceptTcpClientAsync();
            using var reader = new StreamReader(client.GetStream());
            // Reads past the request line and headers to the blank line that ends them; the answer
            // depends only on how many requests came before.
            while (await reader.ReadLineAsync() is { Length: > 0 })
            {
            }

            // With two answers, requests 1, 2 and 3 take indexes 0, 1 and 1, so at least one
            // answer must be given.
            var (status, body) = answers[Math.Min(Interlocked.Increment(ref _requests), answers.Length) - 1];
            var head = Encoding.ASCII.GetBytes($"HTTP/1.1 {status} -\r\nContent-Length: {body.Length}\r\nConnection: close\r\n\r\n");
            await client.GetStream().WriteAsync((byte[])[.. head, .. body]);
        }
    }
}
