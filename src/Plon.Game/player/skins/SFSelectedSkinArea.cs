namespace Plon.Game;

/// <summary>The part of the power-ups screen that shows the current skin, and opens the skins dialog when pressed.</summary>
public sealed partial class SFSelectedSkinArea : Component, IPointerDown
{
    public SceneObject SkinsDialog = null!;
    public SceneObject PowerUpsCrystal = null!;
    public UiGroup PowerUpsCanvaGroup = null!;
    public SFPlon PowerUpsPlon = null!;
    public SoundSource ClickAudioSource = null!;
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
        ClickAudioSource.Play();
        PowerUpsCanvaGroup.Alpha = 0;
        PowerUpsCanvaGroup.Interactable = PowerUpsCanvaGroup.BlocksPointer = false;
        PowerUpsPlon.Owner.Active = PowerUpsCrystal.Active = false;
        SkinsDialog.Active = true;
    }

    public void SetInteractableState(bool interactable)
    {
        Log.Error($"SetInteractableState:{interactable}");
        _interactable = interactable;
    }
}
