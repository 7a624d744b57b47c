/*
 * Drives the UI controls with simulated mouse, touch and keyboard input and checks which element
 * responds and how its value changes. Tests build controls with the helpers of UiTest, feed input
 * and run frames so that it is processed. Button clicks are logged by name in a shared list, which
 * the assertions read for both order and count. The text field test logs its finished text in the
 * same list.
 */
namespace Plon.Engine.Tests;

public class PointerTests : UiTest
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so the list starts empty every time.
    /// </summary>
    private readonly List<string> _clicks = [];

    [Fact]
    public void TheTopmostElementThatIsNotMaskedOrLetThroughGetsTheClick()
    {
        var below = Button(Box(Root, 100, 100), "below");
        var group = new SceneObject("Top").Add(new Canvas { SortOrder = 1 }).Owner.Add<UiGroup>();
        var mask = Box(group, 100, 100).Owner.Add<UiMask>();
        Button(Box(mask, 500, 500), "above");

        Click(below);
        group.BlocksPointer = false;
        Click(below);
        group.BlocksPointer = true;
        // The mask now spans 150 to 250 right of the centre. Its button still reaches from -50 to
        // 450 and covers the clicked point, but that part is masked away, so the click falls
        // through.
        mask.Area.Offset = new Vector2(200, 0);
        Click(below);

        Assert.Equal(["above", "below", "below"], _clicks);
        Assert.True(Ui.IsPointerOver);
        Assert.Null(Ui.ElementAt(Vector2.One));
    }

    [Fact]
    public void AControlThatIsNotInteractableIgnoresRealAndSyntheticClicks()
    {
        var group = Root.Owner.Add(new UiGroup { Interactable = false });
        var button = Button(Box(Root, 100, 100), "click");

        Click(button);
        // Send addresses the object directly and skips the search under the pointer, so the
        // control itself has to respect the group's state.
        Ui.Send(button.Owner, PointerAction.Click);
        (group.Interactable, button.Interactable) = (true, false);
        Ui.Send(button.Owner, PointerAction.Click);
        Assert.Empty(_clicks);

        button.Interactable = true;
        Assert.True(Ui.Send(button.Owner, PointerAction.Click));
        // The result tells whether the action was handled; a button takes clicks but not the
        // wheel.
        Assert.False(Ui.Send(button.Owner, PointerAction.Wheel));
        Assert.Single(_clicks);
    }

    [Theory]
    [InlineData(CanvasKind.Camera)]
    [InlineData(CanvasKind.World)]
    public void CanvasesInTheSceneArePointedAtThroughTheirCamera(CanvasKind kind)
    {
        var camera = new SceneObject("Camera") { Position = new Vector3(3, 1, -20) }.Add<Camera>();
        var canvas = new SceneObject("Sign") { LocalScale = new Vector3(0.02f) }.Add(new Canvas { Kind = kind, Camera = camera });
        var button = Button(Box(canvas, 40, 40, 300, -100), "click");

        Click(button);

        Assert.Single(_clicks);
        // For the camera kind the canvas fills the 1280 by 720 screen whatever its object's scale,
        // so the button lies at (640 + 300, 360 - 100). For the world kind only the click is
        // checked.
        Assert.True(kind == CanvasKind.World || Vector2.Distance(Middle(button), new Vector2(940, 260)) < 0.1f);
    }

    [Fact]
    public void ATouchClicksUnlessItIsCancelled()
    {
        var button = Button(Box(Root, 100, 100), "tap");
        // The cancelled touch must come first, because the list is not cleared between the two
        // passes and the counts 0 and 1 are running totals.
        foreach (var canceled in new[] { true, false })
        {
            Input.Feed.BeginTouch(4, Middle(button));
            Input.Feed.EndTouch(4, canceled);
            RunFrames(3);
            Assert.Equal(canceled ? 0 : 1, _clicks.Count);
        }
    }

    [Fact]
    public void DraggingAListByAButtonScrollsGlidesAndStopsAtTheEndWithoutClicking()
    {
        var view = Box(Root, 200, 200);
        var content = Box(view, 200, 600);
        content.Pin(Anchor.Top, Vector2.Zero);
        var scroll = Solid(view, new ScrollView { Content = content });
        Button(Box(content, 200, 600), "row");
        // With game time stopped, the glide after the release has to run on real time, as in a
        // paused game.
        Clock.Scale = 0;

        Drag(Middle(view), new Vector2(30, 80), frames: 4);
        // The pointer moves 80 upwards; up to 30 more is allowed for the glide that begins on
        // release.
        Assert.InRange(content.Offset.Y, 80, 110);
        RunSeconds(3);
        // The end of the list is 600 - 200 = 400. The sideways 30 of the drag leaves no trace.
        Assert.Equal(new Vector2(0, 400), content.Offset);
        Assert.Equal(0, scroll.Position.Y);

        // Position.Y is 0 at the bottom and 1 at the top, so this large turn of the wheel must
        // stop at the top.
        Input.Feed.Scroll(99);
        RunFrames();
        Assert.Equal(1, scroll.Position.Y);
        Assert.Empty(_clicks);
    }

    [Fact]
    public void ASliderFollowsThePointerWithinItsRange()
    {
        var slider = Solid(Box(Root, 200, 20), new Slider { Min = -40, Max = 0, Value = -10 });

        Click(slider);
        // The middle of the range from -40 to 0 is -20. The drag then goes 500 right, far past the
        // slider's half width of 100, and the value stops at Max.
        Assert.Equal(-20, slider.Value);
        Drag(Middle(slider), new Vector2(500, 0));
        Assert.Equal(0, slider.Value);
    }

    [Fact]
    public void OneToggleOfASetStaysOn()
    {
        var set = Root.Owner.Add<ToggleSet>();
        var first = Solid(Box(Root, 50, 50), new Toggle { Set = set, IsOn = true });
        var second = Solid(Box(Root, 50, 50, 100), new Toggle { Set = set });

        Click(second);
        // The second click lands on the toggle that is already on, and must not leave the set with
        // none on.
        Click(second);

        Assert.Equal((false, true), (first.IsOn, second.IsOn));
    }

    [Fact]
    public void ADropDownListsItsOptionsAndClosesOnAChoice()
    {
        var box = Box(Root, 100, 40);
        var list = Box(box, 100, 120, 0, -80).Owner.Add(new StackLayout { Vertical = true });
        Solid(Box(list, 100, 40), new Toggle());
        list.Owner.Active = false;
        var dropDown = Solid(box, new DropDown { Options = ["a", "b", "c"], ListTemplate = list.Owner });

        Click(dropDown);
        // The template holds a single toggle, and opening the list makes one for each option, so
        // index 2 stands for "c".
        Click(box.Owner.FindChild(DropDown.ListName)!.GetAllInChildren<Toggle>()[2]);

        Assert.Equal((2, false), (dropDown.Value, dropDown.IsOpen));
    }

    [Fact]
    public void ATextFieldEditsAtItsCaretUntilReturn()
    {
        var box = Box(Root, 300, 40);
        var field = Solid(box, new TextField { Label = Box(box, 300, 40).Owner.Add<Label>(), MaxLength = 5 });
        field.EditEnded += _clicks.Add;

        Click(field);
        Input.Feed.Type("Plan");
        Input.Feed.Tap(Key.LeftArrow);
        Input.Feed.Tap(Key.Backspace);
        // The caret stood before the "n" and Backspace removed the "a", leaving "Pln". MaxLength 5
        // lets in only two of the four letters, which gives "Ploon".
        Input.Feed.Type("oooo");
        Input.Feed.Tap(Key.Return);
        // Return has ended the edit, so this text must be ignored.
        Input.Feed.Type("late");
        RunFrames(12);

        Assert.Equal(["Ploon"], _clicks);
        Assert.Equal("Ploon", field.Label.Text);
    }

    private Button Button(UiRect box, string name)
    {
        var button = Solid(box, new Button());
        button.Clicked += () => _clicks.Add(name);
        return button;
    }
}
