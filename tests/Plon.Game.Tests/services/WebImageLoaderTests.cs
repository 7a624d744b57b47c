/*
 * Checks that `SFWebImageLoader` retries bad answers, caches good pictures and refuses local
 * files. `Load` runs one loader to its end; the local server's request count then tells a fresh
 * download from a cached one.
 */
namespace Plon.Game.Tests;

public sealed class WebImageLoaderTests
{
    [Fact]
    public void A_picture_arrives_after_errors_and_junk_and_is_then_served_from_the_cache() => Isolated.Run(static () =>
    {
        using var runtime = new Runtime();
        // The answers are served in order: an error, bytes that are no picture, then a 3 by 2 PNG.
        // Three requests therefore mean two retries, and the second `Load` adds none.
        using var server = new LoopbackServer((500, []), (200, [1, 2, 3]), (200, new Texture(3, 2).EncodePng()));

        var picture = Load(server.Address);

        Assert.Equal((3, 2), (picture!.Width, picture.Height));
        Assert.Same(picture, Load(server.Address));
        Assert.Equal(3, server.Requests);
    });

    [Fact]
    public void Junk_is_tried_five_times_and_never_cached() => Isolated.Run(static () =>
    {
        using var runtime = new Runtime();
        using var server = new LoopbackServer((200, "<html>"u8.ToArray()));

        Assert.Null(Load(server.Address));
        Assert.Equal(5, server.Requests);
        Assert.Null(Load(server.Address));
        // The second load makes five fresh attempts, so a failure is not remembered.
        Assert.Equal(10, server.Requests);
    });

    [Fact]
    public void A_local_file_is_refused() => Isolated.Run(static () =>
    {
        using var game = new GameSession();
        var path = Path.Combine(game.DataFolder, "private.png");
        // The file exists and is a valid PNG, so a null result comes from its address and not from
        // its content.
        Files.WriteBytes(path, new Texture(1, 1).EncodePng());

        Assert.Null(Load(new Uri(path).AbsoluteUri));
    });

    /// <summary>Runs a loader until it has removed itself, and returns what it delivered.</summary>
    private static Texture? Load(string address)
    {
        Texture? picture = null;
        var loader = new SceneObject("Loader")
            .Add(new SFWebImageLoader { ImageUrl = address, WebImageLoadedHandler = t => picture = t });
        // The download runs in real time while the loader moves only with frames, so both are
        // waited for together. Null is a legitimate result, so a timeout is caught by its own
        // assertion.
        var finished = SpinWait.SpinUntil(
            () =>
            {
                Frames.Run();
                return !loader.Exists();
            },
            TimeSpan.FromMinutes(1));
        Assert.True(finished);
        return picture;
    }
}
