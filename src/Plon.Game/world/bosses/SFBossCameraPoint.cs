namespace Plon.Game;

/// <summary>Frames the Plon and the boss together, and pulls the camera back the farther apart they are.</summary>
[UpdateOrder(-1)] // Before a beaten boss is lifted out of its arena in the same frame, so the camera stays on the wreck.
public sealed class SFBossCameraPoint : Component
{
    private const float Lift = 2;

    public SFCameraPoint? scr_campoint;
    public SceneObject? player;
    public SceneObject? boss;

    /// <summary>How much the Plon weighs against the boss in the framing.</summary>
    public float focus = 0.5f;
    public float zoom_multiplier = 0.5f;
    public float min_zoom = 5;

    /// <summary>How far left and right the framing may look, so that an arena's end wall fills only a strip of the view.</summary>
    public float min_x = float.NegativeInfinity;
    public float max_x = float.PositiveInfinity;

    protected override void OnAfterFrame()
    {
        // The Plon is made with the level, and may be made again after a continue.
        if (!player.Exists())
        {
            player = SFPlonGlobals.FindPlon()?.CenterObject;
        }

        if (!player.Exists() || !boss.Exists())
        {
            return;
        }

        (Vector2 plon, Vector2 enemy) = (player!.Position2D, boss!.Position2D);
        Vector2 between = plon * focus + enemy * (1 - focus);
        between.X = Maths.Clamp(between.X, min_x, max_x);
        Owner.Position = between.WithZ(Owner.Position.Z) + new Vector3(0, Lift, 0);
        if (scr_campoint.Exists())
        {
            scr_campoint!.zoom_level = Zoom(Vector2.Distance(plon, enemy));
        }
    }

    /// <summary>Never above 0: the framing only ever moves the camera back.</summary>
    public float Zoom(float distance) => MathF.Min(0, min_zoom - distance * zoom_multiplier * MathF.Min(focus * 2, 1));
}
