namespace Plon.Content;

// The lucky wheel, its pointer, and the prize card that takes the wheel's place after a spin.
public static partial class RewardsTemplate
{
    private const float WheelSize = 380;

    private static SceneObject AddWheel(Canvas canvas, ManagerPanel manager, SFMapScreen map)
    {
        var (panel, close) = AddPanel(canvas, manager, "TurntablePanel", "幸运转盘", Icons.Wheel);
        UiRect stage = panel.Body.AddBox("Stage", PanelWidth - 80, WheelSize + 40);
        Image wheel = stage.AddImage("ui/rewards/wheel").Named("Wheel").Sized(WheelSize, WheelSize).At(0, -10);
        Image pointer = stage.AddImage("ui/rewards/pointer").Named("Pointer").Sized(64, 78).At(Anchor.Top, 0, 6);
        pointer.Owner.Tag = HappyTurntableSelect.PointerTag;
        pointer.Owner.Add<HappyTurntablePointer>();

        UiRect prize = stage.AddBox("RewardPanel").Stretched().Hidden();
        prize.AddRays(Theme.Gold.WithAlpha(0.55f), 340).At(0, 60);
        prize.AddIcon(Items.Crystal, 130).At(0, 60);
        Label text = prize.AddParagraph(Words.Raw(), 26, 560).At(0, -70);
        text.Color = Theme.Text;
        SFTheButton doubling = prize.AddButton("DoubleButton", Icons.Video, Words.Raw("双倍领取"), style: ButtonStyle.Reward)
            .Wide(260).At(Anchor.Bottom, -140, 0);

        StackLayout row = panel.Body.AddRow(Theme.Gap);
        Button free = row.AddPlainButton("FreeButton", Icons.Star, Words.Raw("免费抽奖"), style: ButtonStyle.Primary);
        Button video = row.AddPlainButton("VideoButton", Icons.Video, Words.Raw("看视频抽奖"), style: ButtonStyle.Reward);
        panel.Body.AddParagraph(Words.Raw("每天一次免费抽奖，另有三次看视频抽奖"), 22, PanelWidth - 80);

        // Stops every click, the close cross's too, while the wheel turns.
        Image mask = panel.Motion.AddTouchArea("Mask").Stretched().Owner.Require<Image>().Solid();
        mask.Owner.Active = false;
        Turntable turntable = panel.Root.Add(new Turntable
        {
            turntableObject = wheel.Owner,
            rewardPanelObject = prize.Owner,
            rewardPanelText = text,
            maskObject = mask.Owner,
            FreeButton = free,
            limitVideoButton = video,
            doubleVideoButton = doubling,
            sfMapScreen = map,
        });
        SFTheButton collect = prize.AddButton(
            "CollectButton", Icons.Check, Words.Raw("收下"), turntable.CloseReceivePanel, ButtonStyle.Primary)
            .Wide(260).At(Anchor.Bottom, 140, 0);
        panel.AddNavigation(close.OnClickEvent, free, video, doubling, collect, close).Horizontal();
        return panel.Root;
    }
}
