namespace Plon.Content;

/// <summary>
/// The map's upgrades dialog: the ability wheel with the current skin at its hub, the chosen ability's card with the crystal
/// to spend, and the skins dialog that the hub opens. It starts switched off; the map switches it on.
/// </summary>
public static partial class PowerUpsTemplate
{
    private const float DialogWidth = 900;
    private const float InfoWidth = 380;
    private const float CrystalSize = 88;

    /// <param name="buttonsToHide">The map's buttons that step aside while the dialog is open.</param>
    /// <param name="crystalDisplay">The map's crystal count, hidden while the dialog shows its own.</param>
    public static SFPowerUpsDialog Build(SFTheButton[]? buttonsToHide = null, UiRect? crystalDisplay = null)
    {
        Canvas canvas = Kit.Screen("PowerUps", UiOrder.Dialog).Stretched();
        Dialog dialog = canvas.AddDialog("PowerUpsDialog", CTKeys.btn_upgrades, Icons.Upgrades, DialogWidth);
        UiGroup panel = dialog.Body.Owner.Require<UiGroup>();
        StackLayout row = dialog.Body.AddRow(24);
        row.Alignment = Anchor.Center;
        SFAbilitiesWheelContainer wheel = AddWheel(row);
        SFCrystal crystal = AddInfo(row, wheel);
        SFTheButton back = dialog.Body.AddButton("BackButton", Icons.Back, CTKeys.btn_back, style: ButtonStyle.Primary);

        var powerUps = dialog.Root.Add(new SFPowerUpsDialog
        {
            CloseButton = back,
            ButtonsToHide = buttonsToHide ?? [],
            CrystalTransform = crystalDisplay,
        });
        SFSelectedSkinArea area = wheel.CenterPlonContainer!.Require<SFSelectedSkinArea>();
        SFNavigationScreen navigation = dialog.AddNavigation(
            powerUps.OnCloseButtonClicked, [.. SlotsOf(wheel), crystal, area, back]).Horizontal();
        navigation.OfType(SFNavigationScreensType.Upgrades);

        // The skins dialog hands the keys back through the skin area when it closes.
        navigation.ActivationEvent = SFNavigationScreenActivationEvent.OnAllEvents;
        area.NavigationScreen = navigation;
        area.PowerUpsCanvaGroup = panel;
        area.PowerUpsCrystal = crystal.Owner;
        area.SkinsDialog = AddSkinsDialog(canvas, area).Owner;
        AddTutorials(canvas.Owner);
        return powerUps;
    }

    private static IEnumerable<Component> SlotsOf(SFAbilitiesWheelContainer wheel) =>
        wheel.Owner.GetAllInChildren<SFAbilityGui>(includeInactive: true).OrderBy(slot => slot.Type);

    /// <summary>The chosen ability's name, level and effect, and the crystal that buys its next level.</summary>
    private static SFCrystal AddInfo(Component row, SFAbilitiesWheelContainer wheel)
    {
        StackLayout info = row.AddColumn(Theme.Gap, InfoWidth);
        info.AddIcon(Icons.Upgrades, 56).Tinted(Theme.Accent);
        wheel.AbilityNameText = info.AddLabel(Words.Raw(), 30, InfoWidth).Named("AbilityName");
        wheel.AbilityDescriptionText = info.AddParagraph(Words.Raw(), 24, InfoWidth).Named("AbilityDescription");
        info.AddDivider(InfoWidth);

        StackLayout spend = info.AddRow(Theme.Gap);
        spend.Alignment = Anchor.Center;
        SFTheButton button = spend.AddButton("Crystal", Icons.Crystal, style: ButtonStyle.Reward, height: CrystalSize);
        var crystal = button.Owner.Add<SFCrystal>();
        wheel.AbilityLevelUpCostText = spend.AddCounter("Crystals", Icons.Crystal, "x 0", 190);
        wheel.WheelAnimator = AddWheelMotion(wheel, button.Owner);
        info.AddParagraph(CTKeys.ability_upgrade_info, 22, InfoWidth);
        return crystal;
    }
}
