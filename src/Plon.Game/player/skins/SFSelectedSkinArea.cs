/*
 * Hands the screen over to the skins dialog on a press and takes it back through Enable, which
 * SFSkinsDialog.Close also calls. The Plon field is the copy that gets redressed here;
 * PowerUpsPlon is only hidden and shown.
 */
namespace Plon.Game;

/// <summary>The part of the power-ups screen that shows the current skin, and opens the skins dialog when pressed.</summary>
public sealed class SFSelectedSkinArea : Component, IPointerDown
{
    public SFPlon Plon = null!;
    public SceneObject SkinsDialog = null!;
    public SceneObject PowerUpsCrystal = null!;
    public UiGroup PowerUpsCanvaGroup = null!;
    public SFPlon PowerUpsPlon = null!;
    public SoundSource? ClickAudioSource;
    public SFNavigationScreen NavigationScreen = null!;

    private bool _interactable = true;

    public void OnPointerDown(PointerEvent pointer) => OnClick();

    public void OnClick()
    {
        Log.Error($"_interactable:{_interactable}");
        if (!_interactable)
        {
            return;
        }

        NavigationScreen.OnLostFocus();
        ClickAudioSource?.Play();
        // The group is made invisible and deaf to input but not deactivated, so its return raises
        // no OnEnabled and Close has to call Enable itself.
        PowerUpsCanvaGroup.Alpha = 0;
        PowerUpsCanvaGroup.Interactable = PowerUpsCanvaGroup.BlocksPointer = false;
        PowerUpsPlon.Owner.Active = PowerUpsCrystal.Active = false;
        SkinsDialog.Active = true;
    }

    /// <summary>Takes the focus back and dresses the display Plon in the current skin.</summary>
    public void Enable()
    {
        // Comes before the early returns, so the focus comes back even when there is no skin to
        // show.
        NavigationScreen.OnGainFocus();
        if (SFSkinManager.InstanceIfAlive is not { } skins)
        {
            return;
        }

        SFPlonSkin? skin = skins.GetCurrentSkin() ?? skins.GetSkin(0);
        if (skin is null)
        {
            SFDebug.LogError("Default skin is locked. CAN NOT HAPPEN.");
            return;
        }

        // This only stores the skin; UpdatePlonSkin applies it, or leaves it for Dress if the body
        // is not built yet.
        Plon.SetPlonSkin(skin);
        Plon.UpdatePlonSkin();
    }

    public void SetInteractableState(bool interactable)
    {
        Log.Error($"SetInteractableState:{interactable}");
        _interactable = interactable;
    }

    protected override void OnEnabled() => Enable();
}
