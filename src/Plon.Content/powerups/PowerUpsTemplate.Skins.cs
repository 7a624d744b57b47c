/*
 * Builds the skins dialog on the same canvas as the upgrades dialog. AddSkinsDialog lays out the
 * grid, gives the dialog's behaviour its links to the skin area, and wires up navigation;
 * AddSkinSlot makes one cell with its portrait. The values copied from the area are read at once,
 * so Build must set its crystal and canvas group before calling this.
 */
namespace Plon.Content;

// The skins dialog: a slot for every skin, each with its own living Plon, or a lock while the skin is still to be found.
public static partial class PowerUpsTemplate
{
    private const float SkinsWidth = 860;
    private const float CellWidth = 180;
    private const float CellHeight = 170;
    private const int SkinColumns = 4;

    private static SFSkinsDialog AddSkinsDialog(Canvas canvas, SFSelectedSkinArea area)
    {
        Dialog dialog = canvas.AddDialog("SkinsDialog", ScreenKeys.btn_skins, Icons.Skins, SkinsWidth);
        StackLayout holder = dialog.Body.AddColumn(0);
        GridLayout grid = holder.AddGrid(SkinColumns, CellWidth, CellHeight);
        dialog.Body.Owner.AddUiSound("ui/skin-select");
        List<Component> slots = [];
        // Eight skins in 4 columns make 2 rows, 4 x 180 = 720 wide inside the dialog's 860.
        for (int index = 0; index < SkinTable.Count; index++)
        {
            slots.Add(AddSkinSlot(grid, index));
        }

        SFTheButton back = dialog.Body.AddButton("BackButton", Icons.Back, CTKeys.btn_back, style: ButtonStyle.Primary);
        var skins = dialog.Root.Add(new SFSkinsDialog
        {
            CloseButton = back,
            SelectedSkinArea = area,
            PowerUpsCrystal = area.PowerUpsCrystal,
            PowerUpsCanvaGroup = area.PowerUpsCanvaGroup,
            PowerUpsPlon = area.PowerUpsPlon,
        });
        // The slots come first in index order and the back button last.
        dialog.AddNavigation(skins.OnCloseButtonClicked, [.. slots, back]).Horizontal().OfType(SFNavigationScreensType.Skins);
        return skins;
    }

    private static Component AddSkinSlot(GridLayout grid, int index)
    {
        UiRect cell = grid.AddBox($"Skin{index}", CellWidth, CellHeight);
        cell.AddCard("Card", CellWidth, CellHeight).Stretched();
        Image selected = cell.AddImage("ui/kit/selected").Named("glow").Stretched().Hidden();
        cell.AddIcon(Icons.Lock, 64).Tinted(Theme.SoftText).Named("Locked");
        UiRect slot = cell.AddTouchArea("Slot").Stretched();
        slot.AddFocusFrame();
        // Stage 0 belongs to the wheel's hub, so the slots take 1 to 8; two portraits on one stage
        // would film each other's Plon. The picture is 170 + 60 = 230 wide, larger than the cell,
        // to leave room for the glow.
        PlonPortraits.Add(slot, CellHeight + 60, 1 + index);
        slot.Owner.Add(new SFPlonSkinContainer { SkinIndex = index, SelectedBackground = selected.Owner });
        return slot;
    }
}
