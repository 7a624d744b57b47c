/*
 * Shows the skins tip once and, on closing, undoes what SFSelectedSkinArea.OnClick did to the
 * power-ups screen. The close button waits for a short timer, or closes at once when there is no
 * timer service.
 */
namespace Plon.Game;

/// <summary>The dialog of skin slots, opened from the power-ups screen's skin area; closing it brings that screen back.</summary>
public sealed class SFSkinsDialog : Component
{
    private const float CloseDelay = 0.15f;

    public SFTheButton CloseButton = null!;
    public SFSelectedSkinArea SelectedSkinArea = null!;
    public SceneObject PowerUpsCrystal = null!;
    public UiGroup PowerUpsCanvaGroup = null!;
    public SFPlon PowerUpsPlon = null!;

    public void OnCloseButtonClicked()
    {
        if (SFTimerManager.GetInstance() is { } timers)
        {
            timers.AddTimer(CloseDelay, () =>
            {
                // The dialog may have been destroyed during the delay, and then there is nothing
                // left to close.
                if (this.Exists())
                {
                    Close();
                }
            });
        }
        else
        {
            Close();
        }
    }

    protected override void OnCreated() => CloseButton.OnClickAction = OnCloseButtonClicked;

    protected override void OnEnabled()
    {
        if (MyDataStore.GetInt(SFSkinManager.TutorialKey) == 1)
        {
            SFTutorial.ShowTutorial("TutorialSkinInfo", force: true);
            // Moving from 1 to 2 keeps the tip from showing at the next opening.
            MyDataStore.SetInt(SFSkinManager.TutorialKey, 2);
        }
    }

    private void Close()
    {
        Owner.Active = false;
        // Gives the focus back and redresses the area's Plon, as the current skin may have changed
        // in the dialog.
        SelectedSkinArea.Enable();
        PowerUpsCanvaGroup.Alpha = 1;
        PowerUpsCanvaGroup.Interactable = PowerUpsCanvaGroup.BlocksPointer = true;
        PowerUpsPlon.Owner.Active = PowerUpsCrystal.Active = true;
    }
}
