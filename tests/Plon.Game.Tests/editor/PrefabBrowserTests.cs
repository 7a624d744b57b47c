/*
 * Tests how the template browser fills a scroll list: each template gets a slot at once, and a
 * fitted copy replaces it in the slot a little later. A second test covers a browser without a
 * scroll view. Template builds a picture of known size and offset, so the expected fit can be
 * worked out by hand.
 */
namespace Plon.Game.Tests;

public sealed class PrefabBrowserTests
{
    [Fact]
    public void TheListGivesEachTemplateASlotAndFitsItsCopyInto() => Isolated.Run(static () =>
    {
        using var game = new GameSession();
        var list = Kit.Screen("Browser").AddScrollList("Templates", 400, 600);
        var slotTemplate = new SceneObject("Slot") { Active = false };
        slotTemplate.Add<SFPrefabSlot>();
        // The marker draws nothing, so there is nothing to fit.
        SceneObject[] templates =
            [Template("crate", new Vector3(3, 1, 0)), new SceneObject("marker"), Template("saw", Vector3.Zero)];
        var browser = list.Owner.Add(new SFPrefabBrowser { Prefabs = templates, PrefabSlotTemplate = slotTemplate });
        game.RunFrames(2);

        Assert.Equal(["crate", "marker", "saw"], browser.Slots.Select(slot => slot.PrefabObject!.Name));
        Assert.All(browser.Slots, slot => Assert.Same(list.Content.Owner, slot.Owner.Parent));
        // After two frames the slots exist, but what they refer to has not been put under them
        // yet.
        Assert.All(browser.Slots, slot => Assert.Null(slot.PrefabObject!.Parent));

        game.RunSeconds(0.6f);
        var (crate, marker, saw) = (Copy(browser, 0), Copy(browser, 1), Copy(browser, 2));
        Assert.Same(browser.Slots[0].Owner, crate.Parent);
        // The copy is shifted by the picture's offset of (3, 1) with the sign turned round; the
        // saw has no offset and stays at zero.
        Assert.Equal(new Vector3(-3, -1, 0), crate.LocalPosition);
        // A factor of 12.5 makes the picture 50 wide and 25 high. The wider side sets the scale,
        // which is the same for both.
        Assert.Equal(new Vector3(12.5f, 12.5f, 1), crate.LocalScale);
        Assert.Equal(Vector3.Zero, saw.LocalPosition);
        Assert.Null(marker.Parent);
        // The templates stay without a parent, so the objects fitted into the slots must be
        // copies.
        Assert.All(templates, template => Assert.Null(template.Parent));
    });

    [Fact]
    public void AListWithoutAScrollViewSaysSoAndShowsNothing() => Isolated.Run(static () =>
    {
        // With no scroll view around it the browser makes no slots, and its error names the object
        // so that the faulty setup can be found.
        using var game = new GameSession();
        var slotTemplate = new SceneObject("Slot") { Active = false };
        slotTemplate.Add<SFPrefabSlot>();
        var browser = new SceneObject("Browser")
            .Add(new SFPrefabBrowser { Prefabs = [Template("crate", Vector3.Zero)], PrefabSlotTemplate = slotTemplate });
        game.RunFrames(2);

        Assert.Empty(browser.Slots);
        Assert.Contains(game.LogEntries, entry => entry.Level == LogLevel.Error && entry.Message.Contains("Browser"));
    });

    private static SceneObject Copy(SFPrefabBrowser browser, int slot) => browser.Slots[slot].PrefabObject!;

    // A template whose 4 × 2 picture sits off its origin.
    private static SceneObject Template(string name, Vector3 pictureAt)
    {
        // The template stands far from the origin on purpose: its own position must not show up in
        // the fitted copy's local position.
        var template = new SceneObject(name) { Position = new Vector3(100, 100, 0) };
        var picture = new SceneObject("Picture", template) { LocalPosition = pictureAt };
        picture.Add(new SpriteView { Sprite = new Sprite(new Texture(2, 2), new Vector2(0.5f, 0.5f)), Size = new Vector2(4, 2) });
        return template;
    }
}
