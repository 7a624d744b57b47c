/*
 * Builds the panel that offers crystals for a video and returns its root, which Build lists with
 * the hub's panels and also gives to the map. The video button and the three tabs go through
 * GetCrystalsPanel.OnClick, told apart by a number: 0 for the video, 1 to 3 for the tabs.
 */
namespace Plon.Content;

// Crystals for a video, with tabs to the hub's other panels.
public static partial class RewardsTemplate
{
    private static SceneObject AddCrystals(Canvas canvas, ManagerPanel manager, SFMapScreen map, RewardTips tips)
    {
        var (panel, close) = AddPanel(canvas, manager, "GetCrystalsPanel", "看视频领水晶", Icons.Crystal);
        GetCrystalsPanel crystals = panel.Root.Add(new GetCrystalsPanel { Tips = tips, managerPanel = manager, sfMapScreen = map });
        StackLayout tabs = panel.Body.AddRow(Theme.Gap);
        SFTheButton Tab(string name, string icon, string text, int index) =>
            tabs.AddButton(name, icon, Words.Raw(text), () => crystals.OnClick(index), ButtonStyle.Ghost, 52).Wide(200);

        // These numbers are OnClick's own and not positions in manager.panelsObject, where the
        // sign-in panel is 0 and this one is 1.
        SFTheButton[] tabButtons = [Tab("SignInTab", Icons.Calendar, "签到", 1), Tab("TasksTab", Icons.Tasks, "任务", 2),
            Tab("WheelTab", Icons.Wheel, "转盘", 3)];
        Image well = panel.Body.AddWell("Prize", PanelWidth - 80, 220);
        well.AddRays(Theme.Gold.WithAlpha(0.55f), 260);
        well.AddIcon(Items.Crystal, 140).At(-120, 0);
        // The 50 here and the daily limit below are only printed; changing the text changes no
        // payout.
        well.AddTitle(Words.Raw("+50"), 72, 240).Tinted(Theme.Gold).At(110, 0);
        panel.Body.AddParagraph(Words.Raw("每看一次视频得50水晶，每天最多五次"), 24, PanelWidth - 80);
        SFTheButton watch = panel.Body.AddButton(
            "WatchButton", Icons.Video, Words.Raw("观看视频"), () => crystals.OnClick(0), ButtonStyle.Reward).Wide(ButtonWidth);
        panel.AddNavigation(close.OnClickEvent, [watch, .. tabButtons, close]);
        return panel.Root;
    }
}
