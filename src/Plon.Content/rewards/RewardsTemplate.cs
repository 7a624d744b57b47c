namespace Plon.Content;

/// <summary>
/// The welfare hub and its reward panels, over the map. The hub lives as long as the main scene so that a new day of
/// daily tasks begins when the game returns there; its panels are dialogs that start switched off. Their texts are the
/// edition's own and stand in every language.
/// </summary>
public static partial class RewardsTemplate
{
    private const float HubWidth = 560;
    private const float PanelWidth = 760;
    private const float ButtonWidth = 440;
    private const float DotSize = 30;

    public static ManagerPanel Build(SFMapScreen map)
    {
        Canvas canvas = Kit.Screen("Rewards", UiOrder.Dialog + 1);
        ManagerPanel manager = canvas.Owner.Add<ManagerPanel>();
        Dialog hub = canvas.AddDialog("WelfareHub", Words.Raw("福利中心"), Icons.Gift, HubWidth);
        manager.hubObject = hub.Root;
        RewardTips tips = AddTips(canvas);
        SceneObject signIn = AddSignIn(canvas, manager, map, tips);
        SceneObject crystals = AddCrystals(canvas, manager, map, tips);
        SceneObject tasks = AddTasks(canvas, manager, map);
        SceneObject wheel = AddWheel(canvas, manager, map);
        SceneObject age = AddAgeNotice(canvas);
        var unlockers = AddUnlockers(canvas, map);

        // The message box is drawn over every panel, so it is put last.
        tips.Owner.SiblingIndex = canvas.Owner.Children.Count - 1;
        AddHubButtons(hub, manager, age, unlockers);
        manager.panelsObject = [signIn, crystals, tasks, wheel, .. manager.panelsObject];
        map.GetCrystals = crystals;
        return manager;
    }

    private static void AddHubButtons(Dialog hub, ManagerPanel manager, SceneObject age, (SceneObject Gems, SceneObject Skins) unlockers)
    {
        SFTheButton Add(string name, string icon, string text, ButtonStyle style = ButtonStyle.Normal) =>
            hub.Body.AddButton(name, icon, Words.Raw(text), style: style).Wide(ButtonWidth);

        SFTheButton signIn = Add("SignInButton", Icons.Calendar, "每日签到");
        SFTheButton crystals = Add("CrystalsButton", Icons.Video, "看视频领水晶", ButtonStyle.Reward);
        SFTheButton tasks = Add("TasksButton", Icons.Tasks, "每日任务");
        SFTheButton wheel = Add("WheelButton", Icons.Wheel, "幸运转盘");
        Image taskDot = AddDot(tasks);
        Image signInDot = AddDot(signIn);
        manager.optionButton = [signIn, crystals, tasks, wheel];
        manager.panelsObject = [taskDot.Owner, signInDot.Owner];

        // The video counters toward a gem and a skin, side by side under the four daily panels.
        StackLayout row = hub.Body.AddRow(Theme.Gap);
        float half = (ButtonWidth - Theme.Gap) / 2;
        SFTheButton gems = row.AddButton("GemsButton", Items.Crystal, Words.Raw("宝石奖励"), () => unlockers.Gems.Active = true).Wide(half);
        SFTheButton skins = row.AddButton("SkinsButton", Icons.Skins, Words.Raw("皮肤奖励"), () => unlockers.Skins.Active = true).Wide(half);

        AgeTips tips = hub.Root.Add(new AgeTips { ageTipsPane = age });
        SFTheButton notice = hub.Body.AddButton("AgeButton", Icons.Info, Words.Raw("适龄提示"), tips.OpenPanel, ButtonStyle.Ghost, 52)
            .Wide(ButtonWidth);
        SFTheButton close = hub.AddCloseButton(() => manager.CloseObject(hub.Root));
        hub.AddNavigation(close.OnClickEvent, signIn, crystals, tasks, wheel, gems, skins, notice, close);
    }

    /// <summary>A red dot on a button's corner that says there is something to claim.</summary>
    private static Image AddDot(Component button) =>
        button.AddImage("ui/rewards/dot").Named("RedDot").Sized(DotSize, DotSize).Floating().At(Anchor.TopRight, 4, 4).Hidden();

    /// <summary>A reward panel: a dialog with a close cross, which also asks the host to take its banner away.</summary>
    private static (Dialog Panel, SFTheButton Close) AddPanel(
        Canvas canvas, ManagerPanel manager, string name, string title, string icon)
    {
        Dialog panel = canvas.AddDialog(name, Words.Raw(title), icon, PanelWidth);
        return (panel, panel.AddCloseButton(() => manager.CloseObject(panel.Root)));
    }

    private static RewardTips AddTips(Canvas canvas)
    {
        Dialog dialog = canvas.AddDialog("RewardMessage", Words.Raw("提示"), Icons.Gift, 520);
        dialog.Body.AddIcon(Items.Crystal, 96);
        Label text = dialog.Body.AddParagraph(Words.Raw(), 28, 440);
        text.Color = Theme.Text;
        RewardTips tips = dialog.Root.Add(new RewardTips { Text = text });
        SFTheButton ok = dialog.Body.AddButton("MessageOkButton", Icons.Check, Words.Raw("确定"), tips.Hide, ButtonStyle.Primary).Wide(320);
        dialog.AddNavigation(tips.Hide, ok);
        return tips;
    }

    private static SceneObject AddAgeNotice(Canvas canvas)
    {
        Dialog dialog = canvas.AddDialog("AgeNotice", Words.Raw("适龄提示"), Icons.Info, 600);
        dialog.Body.AddLabel(Words.Raw("8+"), 72, 200).Outlined().Tinted(Theme.Gold);
        dialog.Body.AddParagraph(Words.Raw(AgeNoticeText), 24, 520);
        AgeTips tips = dialog.Root.Add(new AgeTips { ageTipsPane = dialog.Root });
        SFTheButton ok = dialog.Body.AddButton("AgeOkButton", Icons.Check, Words.Raw("知道了"), tips.ClosePanel, ButtonStyle.Primary)
            .Wide(320);
        dialog.AddNavigation(tips.ClosePanel, ok);
        return dialog.Root;
    }

    private const string AgeNoticeText =
        "本游戏适合8周岁以上的玩家。游戏是卡通风格的物理闯关，没有血腥与恐怖的内容，需要一定的操作与思考。"
        + "请合理安排游戏时间，注意休息，未成年人请在家长的陪同下游戏。";
}
