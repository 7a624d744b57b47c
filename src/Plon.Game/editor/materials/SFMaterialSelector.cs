namespace Plon.Game;

/// <summary>
/// The fill material of the selected shape, and a popup of swatches to choose another. The order of
/// <see cref="Materials"/> is the index a level file stores, so only ever append to it.
/// </summary>
public sealed class SFMaterialSelector : Component
{
    public const float PopupDelay = 0.1f;
    public const string SwatchImage = "Image";

    public Material[] Materials = [];

    /// <summary>The popup; its children are the swatches, swatch k showing material k.</summary>
    public SceneObject? Panel;

    /// <summary>Swatch 0, the first child of the panel: a toggle with a child image "Image".</summary>
    public Toggle? MaterialTemplate;

    public Action<int>? OnMaterialSelected;

    /// <summary>Shows the current material beside the selection panel.</summary>
    public Image? SelectedImage;

    private readonly List<Toggle> _swatches = [];
    private int _selectedMaterial = -1;
    private bool _lock;

    public int SelectedMaterial => _selectedMaterial;

    public IReadOnlyList<Toggle> Swatches => _swatches;

    /// <summary>The index of a material, 0 when it is not in the list.</summary>
    public int IndexOf(Material? material) => Math.Max(0, Array.IndexOf(Materials, material));

    /// <summary>The material at a stored index; one out of range is material 0.</summary>
    public Material? MaterialAt(int index) =>
        Materials.Length == 0 ? null : Materials[index >= 0 && index < Materials.Length ? index : 0];

    /// <summary>Ticks the swatch of a material, and only that one, and shows it beside the panel.</summary>
    public void SetSelectedMaterial(int index)
    {
        for (int k = 0; k < _swatches.Count; k++)
        {
            _swatches[k].SetSilently(k == index);
        }

        _selectedMaterial = index;
        if (SelectedImage is not null && MaterialAt(index) is { } material)
        {
            ApplyMaterialToImage(material, SelectedImage);
        }
    }

    /// <summary>The selector's button: flips the popup a moment later.</summary>
    public void OnPointerDown() => SFTimerManager.GetInstance().AddTimer(PopupDelay, () => Panel?.Active = !Panel.Active, useRealTime: true);

    /// <summary>A swatch was chosen; a choice made while the handler of the last one runs is ignored.</summary>
    public void OnMaterialToggled(int index, bool on)
    {
        if (!on || _lock)
        {
            return;
        }

        _selectedMaterial = index;
        _lock = true;
        try
        {
            OnMaterialSelected?.Invoke(index);
        }
        finally
        {
            _lock = false;
        }

        SFTimerManager.GetInstance().AddTimer(PopupDelay, () => Panel?.Active = false, useRealTime: true);
    }

    protected override void OnStart()
    {
        Panel?.Active = false;
        if (MaterialTemplate is null || Panel is null)
        {
            return;
        }

        // Copies are made before any handler is added, so that none carries another swatch's handler.
        _swatches.AddRange(Materials.Select((_, k) => k == 0 ? MaterialTemplate : MaterialTemplate.Owner.Copy(Panel).Require<Toggle>()).ToList());
        for (int k = 0; k < _swatches.Count; k++)
        {
            int index = k;
            _swatches[k].Changed += on => OnMaterialToggled(index, on);
            if (_swatches[k].Owner.FindChild(SwatchImage)?.Get<Image>() is { } image)
            {
                ApplyMaterialToImage(Materials[k], image);
            }
        }

        SetSelectedMaterial(0);
    }

    // A material without a texture leaves the image as authored; its colour, where it has one, tints it.
    private static void ApplyMaterialToImage(Material material, Image image)
    {
        if (material.MainTexture is not { } texture)
        {
            return;
        }

        image.Sprite = new Sprite(texture, Vector2.Zero);
        if (material.Has("_Color"))
        {
            image.Color = material.Color;
        }
    }
}
