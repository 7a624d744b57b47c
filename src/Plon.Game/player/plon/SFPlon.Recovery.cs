namespace Plon.Game;

// Re-forming a ring that has been crushed or turned inside out.
public sealed partial class SFPlon
{
    private const float CollapsedSpread = 7;
    private const int InvalidFramesBeforeReset = 16;
    private const float ResetClearance = 0.35f;

    private int _invalidFrameCount;

    private void CheckAutoReset()
    {
        _invalidFrameCount = IsRingInvalid() ? _invalidFrameCount + 1 : 0;
        if (_invalidFrameCount >= InvalidFramesBeforeReset)
        {
            ResetBalls();
            _invalidFrameCount = 0;
        }
    }

    private bool IsRingInvalid()
    {
        float spread = 0;
        for (int i = 0; i < NumBalls; i++)
        {
            Vector2 ball = Balls[i].Position2D;
            Vector2 inward = _avgPos.XY - ball;
            if ((Balls[NextBall(i)].Position2D - ball).Cross(inward) < 0)
            {
                return true;
            }

            spread += MathF.Abs(inward.X) + MathF.Abs(inward.Y);
        }

        return spread < CollapsedSpread;
    }

    private void ResetBalls()
    {
        if (_dead)
        {
            return;
        }

        Log.Info("Reseting ball...");
        for (int i = 0; i < NumBalls; i++)
        {
            Vector2 outward = RestOffset(i).Normalized;
            Balls[i].Position = _avgPos + (outward * RoomTowards(outward)).WithZ(0);
            Balls[i].LocalRotation = RestRotation(i);
        }
    }

    // A ball put back inside the ground would stay there, so each stops short of whatever lies in its way.
    private float RoomTowards(Vector2 direction)
    {
        LayerMask obstacles = Layers.Ground.With(Layers.Mount);
        if (!Physics.Raycast(_avgPos.XY, direction, Radius + 2 * ResetClearance, obstacles, out RayHit hit))
        {
            return Radius;
        }

        // A ray that meets the surface at a slant must stop further back to leave the same clearance.
        float squareness = MathF.Max(MathF.Abs(Vector2.Dot(direction, hit.Normal)), 0.5f);
        return MathF.Min(Radius, MathF.Max(hit.Distance - ResetClearance / squareness, hit.Distance / 3));
    }
}
