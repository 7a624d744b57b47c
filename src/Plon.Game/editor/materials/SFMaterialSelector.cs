namespace Plon.Game;

/// <summary>The fill materials that shapes may use. Their order is the index a level file stores, so only ever append.</summary>
public sealed class SFMaterialSelector : Component
{
    public Material[] Materials = [];

    public Action<int>? OnMaterialSelected;

    private int _selectedMaterial = -1;
    private bool _lock;

    public int SelectedMaterial => _selectedMaterial;

    /// <summary>The index of a material, 0 when it is not in the list.</summary>
    public int IndexOf(Material? material) => Math.Max(0, Array.IndexOf(Materials, material));

    /// <summary>The material at a stored index; one out of range is material 0.</summary>
    public Material? MaterialAt(int index) =>
        Materials.Length == 0 ? null : Materials[index >= 0 && index < Materials.Length ? index : 0];

    public void SetSelectedMaterial(int index) => _selectedMaterial = index;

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
    }
}
