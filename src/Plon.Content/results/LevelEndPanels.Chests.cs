/*
 * Builds the screen where the player opens chests for prizes. BuildChests makes the dialog and its
 * ResultPanel, and AddChest makes each chest and reports its parts back as a tuple. The panel gets
 * those parts as parallel arrays, so one chest number must mean the same chest in all of them.
 * Clicks go to the panel with that number.
 */
namespace Plon.Content;

// The nine chests.
public static partial class LevelEndPanels
{
    private const float ChestWidth = 210;
    private const float ChestHeight = 112;
    private const float OpenSeconds = 0.45f;

    private static void BuildChests(SceneObject root)
    {
        Canvas canvas = root.AddCanvas(UiOrder.Dialog);
        Dialog dialog = canvas.AddDialog("Panel", ScreenKeys.txt_chests_title, Icons.Gift, 760);
        ResultPanel panel = dialog.Root.Add<ResultPanel>();
        dialog.Body.AddParagraph(ScreenKeys.txt_chests_free, 24, 660);
        GridLayout grid = dialog.Body.AddGrid(3, ChestWidth, ChestHeight, spacing: 14);
        List<Component> items = [];
        // ToArray matters: AddChest has side effects, and a lazy query would build the chests
        // again for each of the four arrays below. It also fills items before the navigation reads
        // it.
        var chests = Enumerable.Range(0, ResultPanel.ChestCount).Select(chest => AddChest(grid, panel, chest, items)).ToArray();
        panel.button = [.. chests.Select(chest => chest.Button)];
        panel.itemAnimator = [.. chests.Select(chest => chest.Animator)];
        panel.coinText = [.. chests.Select(chest => chest.Prize)];
        panel.videoUIObject = [.. chests.Select(chest => chest.Marker)];
        StackLayout row = dialog.Body.AddRow();
        panel.openOrCloseVideoButton = row.AddPlainButton(
            "Open three", Icons.Video, ScreenKeys.btn_open_three, panel.OnClickVideoButton, ButtonStyle.Reward).Wide(ButtonWidth);
        Button next = row.AddPlainButton("Continue", Icons.Next, CTKeys.btn_next, panel.OnExit, ButtonStyle.Primary).Wide(ButtonWidth);
        // Each chest adds its card and then its video button, so the list runs card 1, video 1,
        // card 2 and so on, with the two row buttons at the end.
        dialog.AddNavigation(panel.OnExit, [.. items, panel.openOrCloseVideoButton, next])
            .Horizontal().OfType(SFNavigationScreensType.EndLevel);
        dialog.Open();
    }

    private static (Button Button, Animator Animator, Label Prize, SceneObject Marker) AddChest(
        GridLayout grid, ResultPanel panel, int chest, List<Component> items)
    {
        Image card = grid.AddCard("Chest " + (chest + 1), ChestWidth, ChestHeight);
        // Full opacity when disabled keeps a chest and its prize readable once the button is
        // switched off.
        Button button = card.Owner.Add(new Button { Face = card, DisabledOpacity = 1 });
        // The chest number is a parameter, so each handler keeps its own value.
        button.Clicked += () => panel.OnClickButton(chest);
        card.Owner.AddClickSound();
        card.AddFocusFrame();
        items.Add(card);
        Image box = card.AddImage("results/chest").Sized(96, 96).At(Anchor.Left, 12, 0);
        Label prize = card.AddLabel(Words.Raw(), 30, 90).Tinted(Theme.Gold).Outlined().At(Anchor.Right, -10, 0);
        // Shares the right side of the card with the prize, and so starts hidden.
        Button video = card.AddPlainButton("Video", Icons.Video, onClick: () => panel.OnClickVideo(chest), style: ButtonStyle.Reward, height: 52)
            .At(Anchor.Right, -20, 0).Hidden();
        items.Add(video);
        SoundSource pop = card.Owner.AddUiSound("ui/gear");
        Animator animator = card.Owner.Add(new Animator { UnscaledTime = true });
        animator.State("Closed");
        // No transition leads to this state, so it has to be played by name through itemAnimator.
        // The lid opens and the sound plays at 0, then the box and the prize overshoot and settle
        // at 1 by 0.45 seconds.
        animator.State("Item_BOX_1", new AnimationClip(OpenSeconds)
            .Switch(sprite => box.Sprite = sprite, (0, Art.Sprite("results/chest-open")))
            .Event(0, pop.Play)
            .Scale(box.Owner, (0, 1), (0.12f, 1.22f), (OpenSeconds, 1))
            .Scale(prize.Owner, (0, 0.2f), (0.2f, 1.3f), (OpenSeconds, 1)));
        return (button, animator, prize, video.Owner);
    }
}
