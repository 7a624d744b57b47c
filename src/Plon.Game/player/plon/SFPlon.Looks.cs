/*
 * Animates the look of the body from the motion of the ring, and keeps the camera near it.
 * CheckUvRotation takes an angle from RingRotation, turns CenterObject by it and sends two texture
 * matrices to the material. CheckEyes calls UpdateGaze to turn the steering into _runAxis and
 * _facingAxis, then places and scales the eyes from them. Both carry values over from call to
 * call, such as UVSpeed and _currentVely, so running them more than once a frame alters the
 * motion.
 */
namespace Plon.Game;

// What moves on the body: the roll of its textures, the eyes and the trails.
public sealed partial class SFPlon
{
    /// <summary>
    /// Outside the 0 to 360 range of RingRotation, so no measured angle can be taken for it.
    /// </summary>
    private const float NoRotationYet = 9999;
    private const float EyeGroupScale = 0.61f;
    private const float EyeScale = 1.7f;
    private const float EyeSpacing = 0.4f;
    private const float GazeTurnRate = 6;
    private const float GazeHoldDuration = 2;
    private const float MoveParticlesSpeed = 10;

    public SceneObject? Eyes;

    /// <summary>The left eye and the right eye.</summary>
    public SceneObject[] Eye = [];
    public SpriteView[] Eyeballs = [];
    public TrailView[] EyeTrailRenderers = [];
    public float UVSpeed;
    public float UVRot;
    public float PrevRot = NoRotationYet;

    private Vector3 _eyePos;
    private float _runAxis;
    private float _facingAxis;
    private float _currentVely;

    /// <summary>A turn of the body's texture about its centre.</summary>
    public static Matrix4x4 UvRotation(float degrees) =>
        Matrix4x4.CreateRotationZ(degrees * Maths.DegToRad, new Vector3(0.5f, 0.5f, 0));

    public void CheckUvRotation()
    {
        // A frame with no elapsed time would divide by zero below.
        if (StaticPlon || Clock.Delta == 0)
        {
            return;
        }

        float angle = RingRotation();
        CenterObject.Rotation = Rotations.AboutZ(angle);
        // Takes the short way round: from 350 to 10 degrees is a turn of 20, not -340.
        float turned = PrevRot == NoRotationYet ? 0 : Maths.DeltaAngle(PrevRot, angle);
        // Measured in degrees per sixtieth of a second, so 3 degrees in 1/60 s and 6 degrees in
        // 1/30 s both count as 3. Each call moves 5 percent of the way there, which smooths out
        // jolts.
        UVSpeed = Maths.Lerp(UVSpeed, turned / (Clock.Delta * 60), 0.05f);
        // Runs against the roll, so the second texture lags behind the first: a steady UVSpeed of
        // 2 is a roll of 120 degrees a second, against which this turns at -110.
        UVRot += UVSpeed * Clock.Delta * -55;
        PrevRot = angle;
        PlonMaterial.Set("_UVRotation", UvRotation(angle + 45));
        PlonMaterial.Set("_UVRotation2", UvRotation(angle + UVRot));
    }

    /// <summary>Drags the camera along so that the Plon stays near the middle of its view.</summary>
    public void CheckCamera()
    {
        var slack = new Vector2(4, 3);
        if (!StaticPlon && MainCamera.Exists())
        {
            // With the Plon at x = 10 the camera may stand anywhere from 6 to 14: at 12 it is left
            // alone, at 3 it is moved to 6.
            MainCamera.Position2D = Vector2.Clamp(MainCamera.Position2D, _avgPos.XY - slack, _avgPos.XY + slack);
        }
    }

    /// <summary>Outlines the ring through the centres of its balls.</summary>
    public void CreateLineRenderer()
    {
        if (!StaticPlon)
        {
            LineView line = Owner.GetOrAdd<LineView>();
            line.WorldSpace = true;
            line.Width = 0.2f;
            // The first ball is repeated to close the loop. The positions are a snapshot, so the
            // line follows the ring only when this is called again.
            line.Points = [.. Balls.Select(ball => ball.Position), Balls[0].Position];
        }
    }

    // The direction from the first four balls towards the next four turns with the ring, however it is squashed.
    private float RingRotation()
    {
        Vector2 direction = Vector2.Zero;
        for (int i = 0; i < 8; i++)
        {
            // Normalising gives each ball equal weight however far it is from the centre. The loop
            // needs at least eight balls.
            direction += (Balls[i].Position2D - CenterObject.Position2D).Normalized * (i < 4 ? -1 : 1);
        }

        return Maths.Repeat(direction.Angle + 90, 360);
    }

    // The eyes lean into the steering, lag behind vertical motion, and the nearer one grows.
    private void CheckEyes()
    {
        if (Eyes is null)
        {
            return;
        }

        UpdateGaze();
        // Read before the eyes are moved, so it holds their offset from before this update. At 0.5
        // it flattens the group from 0.61 to 0.46.
        float height = Eyes.Position.Y - _avgPos.Y;
        // The lean follows mainly the current steering and the gaze mainly the slower facing.
        // Doubling before the clamp gives the full lean of 0.39 once both axes reach 0.5.
        float lean = 0.3f * 1.3f * Maths.Clamp((0.9f * _runAxis + 0.1f * _facingAxis) * 2, -1, 1);
        float gaze = Maths.Clamp((0.1f * _runAxis + 0.9f * _facingAxis) * 2, -1, 1);
        _currentVely += (0.1f * _avgVel.Y - _currentVely) * Clock.Delta * 4;
        Eyes.Position = _avgPos + new Vector3(lean, Maths.Clamp(_currentVely, -0.8f, 0.3f), 0) + _eyePos;
        Eyes.Rotation = Quaternion.Identity;
        Eyes.LocalScale = new Vector3(EyeGroupScale, EyeGroupScale - MathF.Abs(0.3f * height), EyeGroupScale);
        float shift = _avgPos.X - Eyes.Position.X;
        for (int i = 0; i < Eye.Length; i++)
        {
            float side = i == 0 ? -1 : 1;
            Eyeballs[i].Owner.LocalPosition = new Vector3(0.13f * gaze, Maths.Clamp(_currentVely, -0.1f, 0.1f), 0);
            Eye[i].LocalPosition = new Vector3(side * EyeSpacing, -side * lean * height, 0);
            // With _eyePos.X at zero, a full lean to the right makes shift -0.39: the left eye
            // becomes 1.895 wide and 1.57 high, the right eye 1.505 wide and 1.83 high.
            Eye[i].LocalScale = new Vector3(EyeScale + side * shift / 2, EyeScale - side * shift / 3, EyeScale);
        }
    }

    /// <summary>
    /// Steering below 0.1 leaves the facing where it is, and it drifts back to the front two
    /// seconds after the last steering. At 6 units a second, a turn from full left to full right
    /// takes a third of a second.
    /// </summary>
    private void UpdateGaze()
    {
        _runAxis = _horzAxis;
        if (MathF.Abs(_runAxis) > 0.1f)
        {
            _facingAxis = Maths.MoveTowards(_facingAxis, Maths.Sign(_runAxis), GazeTurnRate * Clock.Delta);
        }

        if (Clock.Time - _movementStopTimeStamp > GazeHoldDuration)
        {
            _facingAxis = Maths.MoveTowards(_facingAxis, 0, GazeTurnRate * Clock.Delta);
        }
    }

    private void UpdateMoveParticles()
    {
        Vector2 speed = Vector2.Abs(_avgVel);
        move_particles.Emitting = speed.X + speed.Y > MoveParticlesSpeed;
        if (move_particles.Emitting)
        {
            // The faster axis sets the opacity, so 15 gives 0.75 and 20 or more is opaque.
            move_particles.StartColor = Color.White.WithAlpha(Maths.Clamp01(MathF.Max(speed.X, speed.Y) / 20));
        }
    }

    private void SetTrailsVisible(bool visible)
    {
        move_particles.Emitting = visible;
        foreach (TrailView trail in EyeTrailRenderers)
        {
            trail.Enabled = visible;
        }
    }
}
