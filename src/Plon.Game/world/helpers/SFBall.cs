/*
 * Rolls a ball with A and D, makes it jump with Space while _grounded, and drags the camera along,
 * all in OnFrame; the contact callbacks only keep _grounded up to date.
 */
namespace Plon.Game;

/// <summary>A plain keyboard-driven ball for trying out ground without the Plon.</summary>
public sealed class SFBall : Component
{
    private const float JumpSpeed = 3.5f;
    private const float RollForce = 5;
    private const float MaxSpeed = 3;
    private const float MaxSpin = 800;

    private static readonly Vector2 CameraDeadZone = new(0.2f, 1);

    public Camera MainCamera = null!;

    private bool _grounded;

    protected override void OnFrame()
    {
        var body = Owner.Require<Body>();
        var push = (Input.IsHeld(Key.D) ? 1 : 0) - (Input.IsHeld(Key.A) ? 1 : 0);
        body.AddForce(new Vector2(push * RollForce, 0));
        // Sideways speed is capped both ways; jump speed is set rather than added, so holding
        // Space does not build it up.
        body.Velocity = new Vector2(
            Maths.Clamp(body.Velocity.X, -MaxSpeed, MaxSpeed),
            _grounded && Input.IsHeld(Key.Space) ? JumpSpeed : body.Velocity.Y);
        body.AngularVelocity = Maths.Clamp(body.AngularVelocity, -MaxSpin, MaxSpin);

        var (camera, ball) = (MainCamera.Owner, Owner.Position2D);
        // The camera moves only as far as the dead zone demands: with the ball at x = 5, a camera
        // at 4 is pulled to 4.8, while one at 5.1 stays.
        camera.Position2D = Vector2.Clamp(camera.Position2D, ball - CameraDeadZone, ball + CameraDeadZone);
    }

    protected override void OnContactEnter(Contact contact) => _grounded = true;

    protected override void OnContactExit(Contact contact) => _grounded = false;
}
