/*
 * Tests three separate helpers: the password hash, the social manager's input blocking and the
 * photo manager's screenshots. Only the photo test needs a whole game with graphics, and it builds
 * its own small scene so that the expected pixels are known.
 */
namespace Plon.Game.Tests;

public sealed class SharingTests
{
    /// <summary>
    /// The middle part of the expected string is "salt" in Base64. The non-ASCII letter in the
    /// password makes the result depend on the text encoding as well.
    /// </summary>
    [Fact]
    public void The_password_hash_matches_a_reference_vector() =>
        Assert.Equal("1000:c2FsdA==:qGQU4oLbpuhDMZk6x40KUgoaOGEX4hjU", SFPasswordHash.CreateHash("salt"u8.ToArray(), "pässword"));

    [Fact]
    public void One_social_manager_remains_and_can_block_every_canvas() => Isolated.Run(static () =>
    {
        using var runtime = new Runtime();
        var first = new SceneObject("First").Add<SFSocialManager>();
        new SceneObject("Second").Add<SFSocialManager>();
        var button = new SceneObject("Canvas").Add<Canvas>().Owner.AddChild("Button").Add<Button>();

        first.BlockInput(true);
        // The frame lets the second manager remove itself and the block reach the button's canvas,
        // which neither manager was given.
        Frames.Run();
        Assert.Same(first, Assert.Single(Scenes.FindAll<SFSocialManager>()));
        Assert.False(button.IsInteractable);

        first.BlockInput(false);
        Frames.Run();
        Assert.True(button.IsInteractable);
        // Unblocking must also remove the groups that blocking added, or they would pile up on the
        // canvases.
        Assert.Null(Scenes.Find<UiGroup>());
    });

    [Fact]
    public void The_upgrades_photo_is_the_framed_part_of_the_screen() => Isolated.Run(static () =>
    {
        // The fixed start date makes the file names predictable. Seconds are left as a wildcard
        // below, since the game's time moves on while it runs.
        using var game = new GameSession(new SessionOptions { Graphics = true, StartDate = new DateTime(2020, 3, 2, 10, 5, 7) });
        game.LoadScene(static () =>
        {
            var camera = new SceneObject("Camera") { Position = new Vector3(0, 0, -10) }.Add<Camera>();
            var canvas = new SceneObject("Canvas").Add(new Canvas { Kind = CanvasKind.Camera, Camera = camera }).Owner;
            var frame = canvas.AddChild("Frame").Add(new Image { Color = new Color(1, 0, 0) });
            // The fractions are deliberate: the picture must come out as 300 by 200, so 300.6 is
            // cut and not rounded up.
            frame.Area.Size = new Vector2(300.6f, 200.2f);
            frame.Area.Offset = new Vector2(200.3f, 150.1f);
            var social = new SceneObject("Social").Add<SFSocialManager>();
            canvas.Add(new SFPhotoManager { UpgradesCamera = camera, Container = frame.Owner, SocialManager = social });
        });
        var photos = Scenes.Find<SFPhotoManager>()!;

        photos.TakeInGamePhoto(post: false);
        photos.TakeUpgradesPhoto();
        game.RunFrames(2);

        Assert.Single(Files.List(game.DataFolder, "screen_0x0_2020-03-02_10-05-??.png"));
        var picture = Texture.Decode(Files.ReadBytes(Assert.Single(Files.List(game.DataFolder, "screen_300x200_*.png"))))!;
        Assert.Equal((300, 200), (picture.Width, picture.Height));
        // Two pixels in from opposite corners, both must show the red frame. A crop that was
        // shifted or of the wrong scale would pick up the background at one of them.
        Assert.All([picture.GetPixel(2, 2), picture.GetPixel(297, 197)], pixel => Assert.Equal(new Color(1, 0, 0), pixel));
    });
}
