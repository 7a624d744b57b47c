/*
 * Builds the daily-task dialog, with a row for each entry of ManagerPanel.TaskGoals, and a second
 * dialog that reports a claim. Widgets of both go to one DailyTaskPanel component on the first
 * dialog. Only the first dialog's root is returned; the component reaches the second through
 * receivePanel.
 */
namespace Plon.Content;

// The daily tasks: a row for each goal, and the result panel with its doubling video.
public static partial class RewardsTemplate
{
    private const float TaskRowHeight = 96;

    /// <summary>
    /// Paired with ManagerPanel.TaskGoals by index, so it needs at least as many entries; a goal
    /// without one would throw while the panel is built.
    /// </summary>
    private static readonly int[] TaskCrystals = [50, 300, 500];

    private static SceneObject AddTasks(Canvas canvas, ManagerPanel manager, SFMapScreen map)
    {
        var (panel, close) = AddPanel(canvas, manager, "DailyTaskPanel", "每日任务", Icons.Tasks);
        panel.Body.AddParagraph(Words.Raw("每天通关关卡领取水晶，次日零点（世界时）重置"), 22, PanelWidth - 80);
        // Kept as an array because the rows are read several times below, and a lazy Select would
        // build them anew each time.
        var rows = ManagerPanel.TaskGoals.Select((goal, i) => AddTaskRow(panel, goal, TaskCrystals[i], i)).ToArray();
        var (result, message, doubling, resultClose) = AddTaskResult(canvas);
        // timesText holds the rows' progress labels first and the result message last, so with
        // three rows the message is entry 3.
        DailyTaskPanel tasks = panel.Root.Add(new DailyTaskPanel
        {
            receiveButton = [.. rows.Select(row => row.Claim)],
            doubleReceiveButton = doubling,
            timesText = [.. rows.Select(row => row.Progress), message],
            receivePanel = result.Root,
            sfMapScreen = map,
        });
        panel.AddNavigation(close.OnClickEvent, [.. rows.Select(row => (Component)row.Claim), close]);
        result.AddNavigation(resultClose.OnClickEvent, doubling, resultClose);
        return panel.Root;
    }

    /// <summary>
    /// The progress text starts at zero, so a goal of 5 reads 0/5. The claim button starts disabled
    /// and without a click action; both are left to DailyTaskPanel, which gets the button in
    /// receiveButton.
    /// </summary>
    private static (Button Claim, Label Progress) AddTaskRow(Dialog panel, int goal, int crystals, int index)
    {
        Image card = panel.Body.AddCard($"Task{index + 1}", PanelWidth - 80, TaskRowHeight);
        card.AddIcon(Icons.Flag, 48).Tinted(Theme.Accent).At(Anchor.Left, 24);
        Label progress = card.AddLabel(Words.Raw($"成功通关{goal}次：0/{goal}"), 26, 300).Aligned(Anchor.Left).At(Anchor.Left, 90);
        card.AddIcon(Items.Crystal, 44).At(40, 0);
        card.AddLabel(Words.Raw($"{crystals}"), 28, 90).Tinted(Theme.Gold).Aligned(Anchor.Left).At(115, 0);
        Button claim = card.AddPlainButton("ClaimButton", Icons.Gift, Words.Raw("领取"), style: ButtonStyle.Reward)
            .Sized(170, 60).At(Anchor.Right, -18, 0);
        claim.Interactable = false;
        return (claim, progress);
    }

    private static (Dialog Result, Label Message, SFTheButton Doubling, SFTheButton Close) AddTaskResult(Canvas canvas)
    {
        Dialog result = canvas.AddDialog("TaskReward", Words.Raw("领取成功"), Icons.Gift, 560);
        Image well = result.Body.AddWell("Prize", 480, 170);
        well.AddRays(Theme.Gold.WithAlpha(0.55f), 220);
        well.AddIcon(Items.Crystal, 120);
        Label message = result.Body.AddParagraph(Words.Raw(), 26, 480);
        message.Color = Theme.Text;
        SFTheButton doubling = result.Body.AddButton("TaskDoubleButton", Icons.Video, Words.Raw("双倍领取"), style: ButtonStyle.Reward)
            .Wide(ButtonWidth);
        // Switches off only this dialog, without going through the manager, so the task panel is
        // left as it was.
        SFTheButton close = result.Body.AddButton(
            "TaskOkButton", Icons.Check, Words.Raw("确定"), () => result.Root.Active = false, ButtonStyle.Primary).Wide(ButtonWidth);
        return (result, message, doubling, close);
    }
}
