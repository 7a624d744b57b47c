/*
 * Builds the sign-in dialog from the Slots table and hands its widgets to a SignIn component.
 * AddSlot makes one card and returns its parts as a SlotCard; AddSignIn then regroups the parts
 * into arrays indexed by slot. The glows and the "not open" notices do not follow that plain
 * index. Cards start out unclaimable, and SignIn works on them through the arrays.
 */
namespace Plon.Content;

// The daily sign-in: three slot cards side by side.
public static partial class RewardsTemplate
{
    private const float SlotWidth = 210;
    private const float SlotHeight = 330;

    /// <summary>
    /// The number of entries sets the number of cards and the length of the arrays given to SignIn.
    /// Day and prize are only shown as text.
    /// </summary>
    private static readonly (string Day, string Prize, string Item)[] Slots =
    [
        ("第一天", "100水晶 ×3", Items.Crystal),
        ("第二天", "150水晶 + 随机皮肤", Items.Gift),
        ("第三天", "200水晶 + 随机皮肤", Items.Gift),
    ];

    private static SceneObject AddSignIn(Canvas canvas, ManagerPanel manager, SFMapScreen map, RewardTips tips)
    {
        var (panel, close) = AddPanel(canvas, manager, "SignInPanel", "每日签到", Icons.Calendar);
        panel.Body.AddParagraph(Words.Raw("连续三天登录领取奖励，每次领取后两小时可再次领取"), 22, PanelWidth - 80);
        StackLayout row = panel.Body.AddRow(Theme.Gap);
        // ToArray is needed because the cards are gone through many times below; a lazy Select
        // would add new cards to the row on each pass.
        var cards = Slots.Select((slot, i) => AddSlot(row, slot, i)).ToArray();
        // imageGlowObject is one flat list: entries 0 to 2 are the first slot's rays, claimed
        // frame and extra rays, 3 and 4 the second slot's rays and frame, 5 and 6 the third's.
        // dayTextObject skips the first slot, so its entry 0 belongs to the second card.
        SignIn signIn = panel.Root.Add(new SignIn
        {
            clickButton = [.. cards.Select(card => card.Claim)],
            countDownText = [.. cards.Select(card => card.CountDown)],
            markerObject = [.. cards.Select(card => card.Marker)],
            imageGlowObject = [.. cards.SelectMany(card => card.Glows)],
            CountDownObject = [.. cards.Select(card => card.CountDown.Owner)],
            completedObject = [.. cards.Select(card => card.Completed)],
            dayTextObject = [.. cards.Skip(1).Select(card => card.NotOpen!)],
            TipsBox = tips,
            sfMapScreen = map,
        });
        panel.AddNavigation(close.OnClickEvent, [.. cards.Select(card => (Component)card.Claim), close]).Horizontal();
        return panel.Root;
    }

    private static SlotCard AddSlot(StackLayout row, (string Day, string Prize, string Item) slot, int index)
    {
        Image card = row.AddCard($"Slot{index + 1}", SlotWidth, SlotHeight);

        // Fresh: rays behind the prize. Claimed: the card is framed. The first slot's gift also glows while unclaimed.
        List<SceneObject> glows = [card.AddRays(Theme.Gold.WithAlpha(0.5f), 220).At(0, 40).Owner];
        glows.Add(card.AddImage("ui/kit/selected").Named("Claimed").Stretched().Hidden().Owner);
        if (index == 0)
        {
            glows.Add(card.AddRays(Theme.Accent.WithAlpha(0.4f), 140).At(0, 40).Owner);
        }

        card.AddLabel(Words.Raw(slot.Day), 28, SlotWidth - 20).At(Anchor.Top, 0, -14);
        card.AddIcon(slot.Item, 96).At(0, 40);
        card.AddLabel(Words.Raw(slot.Prize), 20, SlotWidth - 20).Tinted(Theme.Gold).At(0, -30);
        Label countDown = card.AddLabel(Words.Raw("02:00:00"), 24, SlotWidth - 20).Named("CountDown").Tinted(Theme.SoftText).At(0, -66);
        Button claim = card.AddPlainButton("ClaimButton", Icons.Gift, Words.Raw("领取"), style: ButtonStyle.Reward)
            .Sized(SlotWidth - 30, 60).At(Anchor.Bottom, 0, 14);
        // The button is unusable until it is enabled through clickButton, so a slot cannot be
        // claimed before its state is known.
        claim.Interactable = false;
        Image marker = AddDot(claim);
        Image completed = card.AddIcon(Icons.Check, 120).Named("Completed").Tinted(Theme.Accent).At(0, 40).Hidden();
        SceneObject? notOpen = null;
        // The first slot has no such notice and returns null, which is why AddSignIn skips it. On
        // the others the notice stands at the same place as the countdown.
        if (index > 0)
        {
            Image notice = card.AddWell("NotOpen", SlotWidth - 30, 44).At(0, -66);
            notice.AddLabel(Words.Raw("明日开启"), 22, SlotWidth - 40).Stretched();
            notOpen = notice.Owner;
        }

        return new SlotCard(claim, countDown, marker.Owner, [.. glows], completed.Owner, notOpen);
    }

    private sealed record SlotCard(
        Button Claim, Label CountDown, SceneObject Marker, SceneObject[] Glows, SceneObject Completed, SceneObject? NotOpen);
}
