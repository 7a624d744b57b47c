namespace Plon.Content;

// What test play adds to the level: the Plon with its HUD, and a level camera that follows it as in the campaign.
// The controller puts the Plon on the start marker once it stands in the scene.
public static partial class EditorScene
{
    private static Template PlonGame => new("PlonGame", root =>
    {
        var camera = LevelRig.AddCamera(ChapterKit.All[0], Vector2.Zero);
        camera.Require<SFCamera>().target = PlonTemplates.AddPlayer(Vector2.Zero, camera).CenterObject;
    });
}
