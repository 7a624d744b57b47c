/*
 * Tests the material selector with a panel and one swatch template: a swatch for each material,
 * one report per choice, and lookups between materials and indices.
 */
namespace Plon.Game.Tests;

public sealed class MaterialSelectorTests
{
    [Fact]
    public void ASwatchForEachMaterialReportsTheChoiceOnce() => Isolated.Run(static () =>
    {
        using var runtime = new Runtime();
        var panel = new SceneObject("Panel");
        var template = panel.AddChild("Swatch").Add(new Toggle());
        template.Owner.AddChild(SFMaterialSelector.SwatchImage).Add(new Image());
        // The three materials are separate copies of the same one, so the lookups at the end can
        // show whether equal copies are told apart.
        var selector = new SceneObject("Selector").Add(new SFMaterialSelector
        {
            Materials = [Material.Ground.Copy(), Material.Ground.Copy(), Material.Ground.Copy()],
            Panel = panel,
            MaterialTemplate = template,
        });
        var chosen = new List<int>();
        // The handler calls back into the selector while a choice is being reported. The list must
        // still end with one entry, so these calls may not report again.
        selector.OnMaterialSelected = index =>
        {
            chosen.Add(index);
            selector.OnMaterialToggled(0, true);
            selector.SetSelectedMaterial(index);
        };
        Frames.Run();

        Assert.Equal(3, panel.Children.Count);
        // The template itself serves as the first swatch, so only two copies are added.
        Assert.Same(template, selector.Swatches[0]);
        Assert.Equal([true, false, false], selector.Swatches.Select(swatch => swatch.IsOn));
        selector.OnPointerDown();
        Frames.RunSeconds(0.2f);
        Assert.True(panel.Active);

        selector.Swatches[2].IsOn = true;
        selector.OnMaterialToggled(1, false);
        Frames.RunSeconds(0.2f);
        Assert.Equal([2], chosen);
        Assert.Equal([false, false, true], selector.Swatches.Select(swatch => swatch.IsOn));
        Assert.False(panel.Active);
        // Material.Ground is not in the list itself, yet gives 0, while the third copy finds its
        // own index.
        Assert.Equal((0, 2), (selector.IndexOf(Material.Ground), selector.IndexOf(selector.Materials[2])));
        // Index 7 is past the three materials and falls back to the first.
        Assert.Same(selector.Materials[0], selector.MaterialAt(7));
    });
}
