namespace Plon.Content;

// The lucky wheel, its pointer, and the prize card that takes the wheel's place after a spin.
public static partial class RewardsTemplate
{
    private const float WheelSize = 340;

    // The art's radius of its sectors, in the wheel's 512 units; the lights' colliders reach a little past it.
    private const float SectorReach = 250f / 512 * WheelSize;
    private const float ArcStep = 10;
    // The pointer's tip, which rests on the wheel's rim, as a box in the pointer's own units.
    private static readonly Vector2 PointerTipSize = new(12, 24);
    private const float PointerTipDrop = 34;

    private static SceneObject AddWheel(Canvas canvas, ManagerPanel manager, SFMapScreen map)
    {
        var (panel, close) = AddPanel(canvas, manager, "TurntablePanel", "幸运转盘", Icons.Wheel);
        UiRect stage = panel.Body.AddBox("Stage", PanelWidth - 80, WheelSize + 40);
        Image wheel = stage.AddImage("ui/rewards/wheel").Named("Wheel").Sized(WheelSize, WheelSize).At(0, -10);
        Image pointer = stage.AddImage("ui/rewards/pointer").Named("Pointer").Sized(64, 78).At(Anchor.Top, 0, 6);
        pointer.Owner.Tag = HappyTurntableSelect.PointerTag;
        pointer.Owner.Add<HappyTurntablePointer>();
        pointer.Owner.Layer = Layers.WheelSectors;
        pointer.Owner.Add(new BoxCollider { IsTrigger = true, Size = PointerTipSize, Offset = new(0, -PointerTipDrop) });
        AddSectorLights(wheel);

        UiRect prize = stage.AddBox("RewardPanel").Stretched().Hidden();
        // The prize sits just under the pointer, which stays to point at what was won.
        prize.AddRays(Theme.Gold.WithAlpha(0.55f), 280).At(0, 30);
        prize.AddIcon(Items.Crystal, 120).At(0, 30);
        Label text = prize.AddParagraph(Words.Raw(), 26, 560).At(0, -80);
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

    /// <summary>
    /// A light over each sector, turning with the wheel, that shines while the pointer's tip is on it. The wheel carries
    /// a body so that its turns move the lights' colliders.
    /// </summary>
    private static void AddSectorLights(Image wheel)
    {
        wheel.Owner.Add(new Body { Kind = BodyKind.Kinematic });
        float[] centres = Turntable.SectorCentres;
        for (int i = 0; i < centres.Length; i++)
        {
            float start = (centres[i] + centres[(i + centres.Length - 1) % centres.Length] - (i == 0 ? 360 : 0)) / 2;
            float end = (centres[i] + centres[(i + 1) % centres.Length] + (i == centres.Length - 1 ? 360 : 0)) / 2;
            Image light = wheel.AddImage($"ui/rewards/sector-{i}").Named($"Sector{i}").Stretched();
            light.Enabled = false;
            light.Owner.Layer = Layers.WheelSectors;
            light.Owner.Add(new PolygonCollider { IsTrigger = true, Paths = [Wedge(start, end)] });
            light.Owner.Add(new HappyTurntableSelect { mySelfImage = light });
        }
    }

    /// <summary>A sector from the wheel's centre, between two angles clockwise from the top.</summary>
    private static Vector2[] Wedge(float start, float end)
    {
        int steps = (int)MathF.Ceiling((end - start) / ArcStep);
        return [Vector2.Zero, .. Enumerable.Range(0, steps + 1).Select(step => Rim(start + (end - start) * step / steps))];

        static Vector2 Rim(float degrees)
        {
            float radians = float.DegreesToRadians(degrees);
            return new Vector2(MathF.Sin(radians), MathF.Cos(radians)) * SectorReach;
        }
    }
}
