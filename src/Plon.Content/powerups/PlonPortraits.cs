namespace Plon.Content;

/// <summary>
/// Living display Plons for menus. Each stands on a stage of its own far off the map, filmed into a picture that the menu
/// shows; the stage hangs under the picture, so the menu's code finds the Plon among the picture's children.
/// </summary>
internal static class PlonPortraits
{
    private const int Pixels = 256;
    private const float ViewHalfHeight = 2.6f;
    private const float StageSpacing = 40;
    private static readonly Vector3 FirstStage = new(-20000, -20000, 0);

    /// <summary>A square picture of a new display Plon. The Plon is returned; the picture is the parent's new child.</summary>
    public static SFPlon Add(Component parent, float size, int stage)
    {
        var target = new RenderTarget(Pixels, Pixels);
        var picture = parent.AddBox("Portrait", size, size).Owner.Add(new Image
        {
            Sprite = new Sprite(target, new Vector2(0.5f, 0.5f)),
            BlocksPointer = false,
        });
        SceneObject holder = picture.Owner.AddChild("Stage");
        var camera = holder.AddChild("Camera").Add(new Camera
        {
            Orthographic = true,
            OrthographicSize = ViewHalfHeight,
            Background = Color.Clear,
            Target = target,
            Order = -10,
            Enabled = false,
        });
        camera.Owner.LocalPosition = new Vector3(0, 0, -10);
        holder.Add(new PlonPortrait { Camera = camera, StagePoint = FirstStage + new Vector3(stage * StageSpacing, 0, 0) });
        return PlonTemplates.Display(Sorting.UI).Spawn(holder).Require<SFPlon>();
    }
}
