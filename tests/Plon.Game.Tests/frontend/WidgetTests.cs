/*
 * Exercises shared interface parts one at a time: button, fader, message, loading screen, text
 * field and the two expanding lists. A test builds a small screen with Kit or takes the part's
 * single instance, acts on it, and runs simulated seconds before reading the result. Several set
 * Clock.Scale to 0 first, which proves that the part does not depend on game time. The list tests
 * share AddExpandingRow, whose heights of 60 and 120 are behind their expected numbers.
 */
namespace Plon.Game.Tests;

public class WidgetTests
{
    [Fact]
    public void AButtonActsOnceAfterItsAnimationAndThenRestsAndSoDoesItsCopy() => Isolated.Run(static () =>
    {
        using var game = new GameSession();
        var calls = new List<string>();
        // The original stays hidden and its copy starts hidden too. Actions and texts are given to
        // the copy alone, before it is first activated, so they must survive its start.
        var original = Kit.Screen("Menu").AddButton("Go", Icons.Play, Words.Raw()).Hidden();
        var button = original.Owner.Copy(original.Owner.Parent).Require<SFTheButton>();
        (button.OnClickAction, button.OnClickEvent) = (() => calls.Add("action"), () => calls.Add("event"));
        button.UpdateText("first");
        button.UpdateText("second");
        button.Owner.Active = true;

        game.Click("Go");
        game.Click("Go");
        Assert.Empty(calls);
        game.RunSeconds(0.25f);
        // Sent straight to the button, without a pointer position. It arrives while the button is
        // still busy with the first click and must not add a second run.
        Ui.Send(button.Owner, PointerAction.Click);
        game.RunSeconds(1);

        Assert.Equal(["action", "event"], calls);
        Assert.True(button.Control().Interactable);
        Assert.Equal("second", button.Caption().Text);
    });

    [Fact]
    public void TheFaderWorksWhilePausedAndCoversTheScreenOnlyWhileItIsUp() => Isolated.Run(static () =>
    {
        using var game = new GameSession();
        var fader = SFScreenFader.GetInstance()!;
        var finished = 0;
        Clock.Scale = 0;

        fader.FadeOut(0.4f, () => finished++, showLoading: true);
        game.RunSeconds(0.5f);
        Assert.Equal((1, 1f, true), (finished, fader._canvasGroup!.Alpha, fader._loadingText!.Owner.IsActiveInScene));
        // The fader itself is the topmost element at the centre, so nothing below it can be
        // clicked.
        Assert.Same(fader.Owner, Ui.ElementAt(Screen.Size / 2));
        fader.FadeIn(0.4f, () => finished++);
        game.RunSeconds(0.5f);

        Assert.Equal((2, false), (finished, fader.Owner.Active));
    });

    [Fact]
    public void AMessageLivesOutItsTimeAndSurvivesNoSceneChange() => Isolated.Run(static () =>
    {
        using var game = new GameSession();
        SFInGameMessage.ShowMessage(CTKeys.skin_unlocked);
        var message = Scenes.Find<SFInGameMessage>()!;

        // At 3.5 seconds the message is still fully opaque and at 4.5 it is destroyed, so its
        // lifetime ends between the two.
        game.RunSeconds(3.5f);
        Assert.Equal((1, CTManager.Get(CTKeys.skin_unlocked)), (message.UiCanvasGroup.Alpha, message.UiText.Text));
        game.RunSeconds(1);
        Assert.False(message.Exists());

        SFInGameMessage.ShowMessage(CTKeys.skin_unlocked);
        game.LoadScene(() => { });
        // Runs past the lifetime of a message whose scene has been replaced; the step succeeds by
        // finishing without an exception.
        game.RunSeconds(5);
    });

    [Fact]
    public void TheLoadingScreenShowsATipAndLoadsEvenWhileTimeStandsStill() => Isolated.Run(static () =>
    {
        using var game = new GameSession();
        var loader = SFPlonLevelLoader.GetInstance()!;
        Scenes.Register("empty", () => { });
        Clock.Scale = 0;

        // Two rounds show that the loader can be used again straight after a load.
        for (var load = 0; load < 2; load++)
        {
            var completed = false;
            loader.LoadLevel("empty", () => completed = true);
            game.RunSeconds(0.5f);
            Assert.True(Ui.ElementAt(Screen.Size / 2)!.IsWithin(loader.Owner));
            Assert.NotEmpty(loader.Owner.GetInChildren<SFTipsManager>()!.Tip.Text);
            game.RunUntil(() => completed, 5);
            // The centre is free as soon as completion is reported, although the loader object is
            // only required to be inactive a second later.
            Assert.Null(Ui.ElementAt(Screen.Size / 2));
        }

        game.RunSeconds(1);
        Assert.Equal(("empty", false), (Scenes.CurrentName, loader.Owner.Active));
    });

    [Fact]
    public void AnEmptiedTextFieldGetsItsTextBackOnlyOnce() => Isolated.Run(static () =>
    {
        using var game = new GameSession();
        var field = Kit.Screen("Menu").AddTextField("Name");
        field.Owner.Add<SFInputFieldFix>();
        // Lets the fix component start before the text changes it has to notice.
        game.RunFrames();

        field.Text = "Plon";
        field.Text = "";
        Assert.Equal("Plon", field.Text);
        field.Text = "";
        Assert.Equal("", field.Text);
    });

    [Fact]
    public void TappingARowOfTheAccordionExpandsItAndDraggingOnlyScrolls() => Isolated.Run(static () =>
    {
        using var game = new GameSession();
        var area = Kit.Screen("Menu", UiOrder.Host).AddTouchArea("List", 300, 200);
        var rows = Enumerable.Range(0, 4).Select(index => AddExpandingRow(area, index).At(Anchor.Top)).ToArray();
        area.Owner.Add(new SFList { Items = rows });

        game.Click("Row 0");
        game.RunSeconds(0.5f);
        // Rows are 5 apart. Row 0 has grown from 60 to 120, so row 1 starts at 5 + 120 + 5 = 130
        // and the next ones follow 65 further each.
        Assert.Equal([-5, -130, -195, -260], rows.Select(row => row.Offset.Y));
        game.Drag(rows[1].WorldRect.Center, rows[1].WorldRect.Center + new Vector2(0, 400));
        game.RunSeconds(0.5f);

        // The drag started on row 1, yet its height is still 60, so it did not count as a tap. The
        // rows reach down to 320 in an area of 200, and the drag of 400 stops where the last row
        // meets the lower edge.
        Assert.Equal([120, 60, 60, 60], rows.Select(row => row.Height));
        Assert.Equal(area.WorldRect.Y, rows[^1].WorldRect.Y, 0.01f);
    });

    [Fact]
    public void AnExpandedRowIsScrolledIntoViewAndRowsOutsideAreNotDrawn() => Isolated.Run(static () =>
    {
        using var game = new GameSession();
        var view = Kit.Screen("Menu", UiOrder.Host).AddScrollList("List", 300, 220);
        var rows = Enumerable.Range(0, 8).Select(index => AddExpandingRow(view.Content, index)).ToArray();
        view.Owner.Add<SFExpandableList>();

        game.Click("Row 2");
        game.RunSeconds(0.5f);

        // The open row covers 30 to 150 of the 220 high view. That leaves room for row 1 above and
        // part of row 3 below, and the images of the other rows are disabled.
        Assert.Equal(view.View.WorldRect.Y + 30, rows[2].WorldRect.Y, 0.1f);
        Assert.Equal([1, 2, 3], Enumerable.Range(0, 8).Where(index => rows[index].Owner.Require<Image>().Enabled));
    });

    /// <summary>
    /// Makes a card whose height is driven by an animator: Shut holds 60, and Open grows from 60 to
    /// 120 in 0.1 seconds. The lists only switch ExpandedParameter and must follow the changing
    /// height. BlendTime is 0 so that the two clips are not mixed.
    /// </summary>
    private static UiRect AddExpandingRow(Component parent, int index)
    {
        var row = parent.AddCard($"Row {index}", 300, 60).Area;
        var animator = row.Owner.Add(new Animator { BlendTime = 0 });
        var shut = animator.State("Shut", new AnimationClip(0.1f).Value(height => row.Tall(height), (0, 60)));
        var open = animator.State("Open", new AnimationClip(0.1f).Value(height => row.Tall(height), (0, 60), (0.1f, 120)));
        shut.GoTo(open, When.True(SFList.ExpandedParameter));
        open.GoTo(shut, When.False(SFList.ExpandedParameter));
        return row;
    }
}
