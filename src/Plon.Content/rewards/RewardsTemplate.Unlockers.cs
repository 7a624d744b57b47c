/*
 * Builds three dialogs for the gem and three for the skin: the panel with the counter, a
 * confirmation and a success message. AddUnlocker serves both; it is given a VideoUnlocker, puts
 * it on the panel's root, binds its methods to the buttons and stores the widgets in its fields.
 * Only the panel's root is returned, for the hub to open, and the unlocker holds the roots of the
 * other two.
 */
namespace Plon.Content;

// The panels that count videos toward a gem or a skin, each with its confirmation and its success dialog.
public static partial class RewardsTemplate
{
    private const float UnlockerWidth = 600;

    /// <summary>Adds the gem and the skin panel, which the hub's last row opens.</summary>
    private static (SceneObject Gems, SceneObject Skins) AddUnlockers(Canvas canvas, SFMapScreen map) => (
        AddUnlocker(canvas, new GemUnlocker { sfMapScreen = map }, "GemUnlocker", "宝石奖励", Items.Crystal, "获得一颗宝石，价值100水晶"),
        AddUnlocker(canvas, new SkinUnlocker { sfMapScreen = map }, "SkinUnlocker", "皮肤奖励", Icons.Skins, "解锁了一款随机皮肤"));

    /// <summary>
    /// The name is also the prefix of the buttons and dialogs, as in GemUnlockerConfirm and
    /// SkinUnlockerConfirm, which keeps the two sets apart on their shared canvas.
    /// </summary>
    private static SceneObject AddUnlocker(Canvas canvas, VideoUnlocker unlocker, string name, string title, string picture, string success)
    {
        Dialog panel = canvas.AddDialog(name, Words.Raw(title), Icons.Video, UnlockerWidth);
        panel.Root.Add(unlocker);
        Image well = panel.Body.AddWell("Prize", UnlockerWidth - 80, 180);
        well.AddRays(Theme.Gold.WithAlpha(0.5f), 220);
        well.AddIcon(picture, 110);
        unlocker.unlockLabelinfo = panel.Body.AddLabel(Words.Raw(), 28, UnlockerWidth - 80).Tinted(Theme.Gold);
        // Only the gem's unlocker has this second label, in the corner of the prize; the skin's
        // panel goes without it.
        if (unlocker is GemUnlocker gem)
        {
            gem.unlockLabInfo = well.AddLabel(Words.Raw(), 30, 80).Outlined().At(Anchor.BottomRight, -10, 6);
        }

        // Despite its name, WatchAdToUnlockSkin is the action of the gem's button too.
        SFTheButton watch = panel.Body.AddButton(
            $"{name}Watch", Icons.Video, Words.Raw("观看视频"), unlocker.WatchAdToUnlockSkin, ButtonStyle.Reward).Wide(ButtonWidth);
        unlocker.watchAgainButton = watch.Owner;
        // Switches the panel off directly, where the panels made by AddPanel close through the
        // manager.
        SFTheButton close = panel.AddCloseButton(() => panel.Root.Active = false);
        panel.AddNavigation(close.OnClickEvent, watch, close);

        Dialog confirm = canvas.AddDialog($"{name}Confirm", Words.Raw("观看视频"), Icons.Video, 520);
        // The five videos named here are plain text, not read from the unlocker, so the sentence
        // has to be kept in step with its count by hand.
        confirm.Body.AddParagraph(Words.Raw("观看一段视频，累计五次即可获得奖励。是否观看?"), 26, 440).Color = Theme.Text;
        StackLayout row = confirm.Body.AddRow(Theme.Gap);
        SFTheButton yes = row.AddButton($"{name}Yes", Icons.Video, Words.Raw("观看"), unlocker.RequestToSeeVideo, ButtonStyle.Reward)
            .Wide(200);
        SFTheButton no = row.AddButton($"{name}No", Icons.Close, Words.Raw("取消"), unlocker.CloseConfirmDialog).Wide(200);
        // Leaving through the navigation runs the same method as the No button, so both ways out
        // end alike.
        confirm.AddNavigation(unlocker.CloseConfirmDialog, yes, no).Horizontal();
        unlocker.confirmationDialog = confirm.Root;

        Dialog done = canvas.AddDialog($"{name}Success", Words.Raw("恭喜"), Icons.Gift, 520);
        done.Body.AddIcon(picture, 110);
        done.Body.AddParagraph(Words.Raw(success), 26, 440).Color = Theme.Text;
        SFTheButton ok = done.Body.AddButton($"{name}Ok", Icons.Check, Words.Raw("确定"), unlocker.CloseSuccessDialog, ButtonStyle.Primary)
            .Wide(320);
        done.AddNavigation(unlocker.CloseSuccessDialog, ok);
        unlocker.successDialog = done.Root;
        return panel.Root;
    }
}
