namespace Plon.Game;

/// <summary>One slot of the skins dialog: shows its skin on a display Plon and makes it the current one when tapped.</summary>
public sealed class SFPlonSkinContainer : Component, IPointerDown
{
    private const int CurrentSkinIndex = -1;

    /// <summary>The skin on show; -1 shows whichever is current.</summary>
    public int SkinIndex = CurrentSkinIndex;
    public SceneObject? SelectedBackground;

    private SFPlon _plon = null!;
    private Image? _lockedImage;
    private Image? _glowImage;

    // Gathered with the rest of the slot's parts; the focus frame and the other slots' glows look after themselves.
    private Image? _focusImage;
    private Image?[] _glowImages = [];
    private SFPlonSkinContainer[] _containers = [];
    private SoundSource? _audioSource;
    private SFFocusableObject? _focusableObject;

    protected override void OnEnabled()
    {
        if (SFSkinManager.Instance is not { } manager)
        {
            return;
        }

        FindParts();
        SFPlonSkin? skin = SkinIndex == CurrentSkinIndex ? manager.GetCurrentSkin() : manager.GetSkin(SkinIndex);
        _plon.Owner.Active = skin is not null;
        _lockedImage?.Owner.Active = skin is null;
        if (skin is not null)
        {
            _plon.SetPlonSkin(skin);
            _plon.ApplyState(0);
            SetSelectedSkin(manager);
        }
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        if (SFSkinManager.Instance is not { } manager)
        {
            return;
        }

        _focusableObject?.ForceFocus();
        if (manager.GetSkin(SkinIndex) is not { } skin)
        {
            return;
        }

        manager.SetCurrentSkin(skin);
        foreach (SFPlonSkinContainer slot in _containers)
        {
            slot.OnSelectedStateChanged(slot == this);
        }

        _audioSource?.Play();
    }

    public void OnSelectedStateChanged(bool selected)
    {
        _glowImage?.Owner.Active = selected;
        SelectedBackground?.Active = selected;
    }

    private void SetSelectedSkin(SFSkinManager manager)
    {
        _glowImage?.Owner.Active = false;
        if (manager.GetSkin(SkinIndex) is { } skin)
        {
            OnSelectedStateChanged(skin.SkinName == (manager.GetCurrentSkin() ?? manager.GetSkin(0))?.SkinName);
            _focusableObject?.ForceFocus();
        }
    }

    // Each slot sits in a cell beside its "Locked", "glow" and "focus" images; the cells share a grid two levels below the
    // dialog.
    private void FindParts()
    {
        SceneObject? cell = Owner.Parent;
        SceneObject? grid = cell?.Parent;
        _focusableObject = Owner.Get<SFFocusableObject>();
        _plon = Owner.GetInChildren<SFPlon>(includeInactive: true)!;
        _lockedImage = cell?.FindChild("Locked")?.Get<Image>();
        _glowImage = cell?.FindChild("glow")?.Get<Image>();
        _focusImage = cell?.FindChild("focus")?.Get<Image>();
        _containers = grid is null ? [this] : [.. grid.GetAllInChildren<SFPlonSkinContainer>(includeInactive: true)];
        _glowImages = [.. _containers.Select(slot => slot.Owner.Parent?.FindChild("glow")?.Get<Image>())];
        _audioSource = grid?.Parent?.Parent?.Get<SoundSource>();
    }
}
