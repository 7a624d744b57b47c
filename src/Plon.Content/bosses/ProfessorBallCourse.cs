namespace Plon.Content;

/// <summary>
/// Sends a dropped spike ball rolling away from the giant, out towards the wall on its own side, so that it clears the
/// middle of the hall by the time the Plon has to cross it, and the wall holds it there until it is gone.
/// </summary>
internal sealed class ProfessorBallCourse : Component
{
    /// <summary>The push that keeps it rolling, at a walking pace that the Plon outruns even when soft.</summary>
    public const float Torque = 4;

    public SFBossSpikeball Ball { get; init; } = null!;

    protected override void OnStart()
    {
        float giant = Scenes.Find<SFFinalBoss>()?.torso.Position.X ?? 0;

        // A turn clockwise rolls it to the right.
        Ball.speed = Owner.Position.X >= giant ? -Torque : Torque;
    }
}
