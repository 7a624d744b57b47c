/*
 * Checks the on-screen button prompt, the touch markers and the button handler by feeding made-up
 * input to a running game session. Each test builds a small screen from Kit, sets keys, touches or
 * a pad, and then runs frames so that the components see the new state before it is read. The
 * tests share no fields; each body is a static lambda that can capture nothing and opens its own
 * session.
 */
namespace Plon.Game.Tests;

public class PromptTests
{
    [Fact]
    public void APromptShowsThePictureOfTheBoundControlOnTheActiveDevice() => Isolated.Run(static () =>
    {
        using GameSession game = InputManagerTests.Start();
        Image prompt = Kit.Screen("Prompt").AddIcon(Icons.Gamepad);
        // The image component is added while its owner is inactive, so the later activation is
        // what the first picture is checked after.
        prompt.Owner.Active = false;
        prompt.Owner.Add(new SFControllerButtonImage { ControlGameAction = SFControlGameAction.Smash });

        prompt.Owner.Active = true;
        game.RunFrames();
        Assert.Same(Art.Sprite("controls/key-ctrl"), prompt.Sprite);

        game.ConnectPad();
        prompt.Owner.Require<SFControllerButtonImage>().UpdateImage();
        Assert.True(prompt.Owner.Active);
        Assert.Same(Art.Sprite("controls/pad-west"), prompt.Sprite);
    });

    [Fact]
    public void TouchMarkersFollowTheFingersPressure() => Isolated.Run(static () =>
    {
        using GameSession game = InputManagerTests.Start();
        Canvas canvas = Kit.Screen("Touches");
        var markers = canvas.Owner.Add(new SFTouchSprite { Image1 = canvas.AddIcon(Icons.Hand), Image2 = canvas.AddIcon(Icons.Hand) });

        Input.Feed.BeginTouch(0, new Vector2(100, 100), Touch.MaxPressure / 2);
        Input.Feed.BeginTouch(1, new Vector2(300, 100));
        game.RunFrames();
        // Half of the greatest pressure gives 0.5 for both the alpha and the scale, while the
        // second touch, begun without a pressure, shows at full scale.
        Assert.Equal((0.5f, 0.5f), (markers.Image1.Alpha, markers.Image1.Owner.LocalScale.X));
        Assert.Equal(1, markers.Image2.Owner.LocalScale.X);
        Input.Feed.EndTouch(1);
        game.RunFrames(2);
        Assert.Equal(0, markers.Image2.Owner.LocalScale.X);
    });

    [Fact]
    public void TheEarlierButtonHandlerTakesFixedKeysAndTheHorizontalAxis() => Isolated.Run(static () =>
    {
        using GameSession game = InputManagerTests.Start();
        Canvas canvas = Kit.Screen("Buttons");
        Button jump = canvas.AddPlainButton("Jump", Icons.Up);
        Button left = canvas.AddPlainButton("Left", Icons.Left);
        var handler = new SFButtonHandler { Buttons = [jump, left] };
        handler.SetupButtons();
        handler.SetMapping(jump, [Key.J], true, true, false, false);
        // No key is listed here, so the left arrow must reach this button through the last flag,
        // the only one in which the two mappings differ.
        handler.SetMapping(left, [], true, true, false, true);
        game.RunFrames();

        Input.Feed.Press(Key.J);
        Input.Feed.Press(Key.LeftArrow);
        game.RunFrames();
        handler.CheckInput([]);
        Assert.Equal((true, true), (handler.IsButtonDown(jump), handler.IsButtonDown(left)));
        // Reading a click uses it up: the tuple is evaluated from left to right, so the second
        // call in the same frame gives false although the key is still held.
        Assert.Equal((true, false), (handler.IsButtonClicked(jump), handler.IsButtonClicked(jump)));
        Assert.Equal(0, new SFController().ExecuteAction(SFControlGameAction.Smash));
    });
}
