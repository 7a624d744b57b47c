/*
 * Feeds zero or negative sizes and masses to a pool through the property panel's own callbacks,
 * and checks that half a second of play still ends with a positive mass. The panel comes from
 * PropertyPanelTests.Panel. The area's toggle is switched on before its callback is called, and
 * the keypad is opened for Mass before a number is sent.
 */
namespace Plon.Game.Tests;

public sealed class AreaAndMassTests
{
    // Dragging a corner past its opposite, or typing a mass of nothing, leaves a level that still runs.
    [Theory]
    [InlineData(-4, 3, 0)]
    [InlineData(0, 0, -2)]
    [InlineData(6, -1, 0.5f)]
    public void AnAreaOrAMassOfZeroOrLessBreaksNothing(float width, float height, float mass) =>
        Isolated.Run(static (float width, float height, float mass) =>
        {
            using var stage = new ToolStage();
            var (gizmo, _) = PropertyPanelTests.Panel();
            var pool = Content.Water.Pool().Spawn();
            pool.Add(new Body { Mass = 1 });
            pool.Add(new SFEditorObject());
            Frames.Run();
            gizmo.AddToSelection(pool);
            var editable = pool.Require<SFEditorObject>();
            // Panel names its rectangle template Pick, and Single fails unless just one such
            // widget was built.
            var area = gizmo.TempComponents.OfType<SceneObject>().Single(widget => widget.Get<Toggle>() is { } && widget.Name.StartsWith("Pick", StringComparison.Ordinal));
            area.Require<Toggle>().IsOn = true;
            gizmo.RectGizmo!.OnRectangleChanged!(new Rect(pool.Position.X, pool.Position.Y, width, height));
            gizmo.OpenKeypad(editable.EditorVariables.Single(variable => variable.InternalName == "Mass"), null);
            gizmo.NumberDialog!.OnValueChangedAction!(mass);
            Clock.Scale = 1;
            Frames.RunSeconds(0.5f);
            Assert.True(pool.Require<Body>().Mass > 0);
            Assert.True(SFPlonGlobals.Modified);
        }, width, height, mass);
}
