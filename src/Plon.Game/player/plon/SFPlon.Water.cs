/*
 * Decides from the legs whether the Plon is swimming, and switches sound, music, bubbles and body
 * physics when that changes. CheckIfInWater and ResetWaterState both end in SetInWater, which acts
 * only on a change. Compress adds the stroke and does not look at the water state itself.
 */
namespace Plon.Game;

// Swimming.
public sealed partial class SFPlon
{
    private const float WaterDrag = 4;
    private const float WaterGravityScale = 1.5f;
    private const float AirGravityScale = 3;
    private const float PlungeVelocity = -5;
    private const float PlungeBubblesDuration = 0.5f;
    private const float StrokeDuration = 0.3f;
    private const float StrokeForce = 15000;
    private const float SoftStrokeForce = 4000;

    private bool _inWater;

    public bool IsInWater => _inWater;

    /// <summary>The Plon is in water only while every one of its legs is.</summary>
    public void CheckIfInWater()
    {
        if (!StaticPlon)
        {
            // TrueForAll is true for an empty array, so without the length check a Plon whose legs
            // are not yet gathered would count as swimming.
            SetInWater(_legs.Length > 0 && Array.TrueForAll(_legs, leg => leg.InWater));
        }
    }

    public void ResetWaterState()
    {
        // Clearing the flags first makes the check below find dry legs and undo the water physics
        // through the usual path.
        foreach (SFTentacle leg in _legs)
        {
            leg.InWater = false;
        }

        CheckIfInWater();
    }

    /// <summary>The swimming stroke: the body widens and flattens for a moment.</summary>
    public void Compress()
    {
        if (StaticPlon)
        {
            return;
        }

        ForceLegsVisible(true);
        this.After(0.1f, () => ForceLegsVisible(false));
        Body[] bodies = Owner.GetAllInChildren<Body>();
        this.Animate(StrokeDuration, _ =>
        {
            // Scaled by frame time, so the total push over the stroke depends little on the frame
            // rate.
            float strength = Clock.Delta * (HUD.VirtualPadLeft.axis.Y < -0.5f ? SoftStrokeForce : StrokeForce);
            foreach (Body body in bodies)
            {
                Vector3 offset = body.Owner.Position - _avgPos;
                // Pushes outwards sideways and back towards the centre vertically: an offset of
                // (2, 1) pushes along (2, -1), and farther bodies are pushed harder.
                body.AddForce(new Vector2(offset.X, -offset.Y) * strength);
            }
        });
    }

    private void SetInWater(bool inWater)
    {
        if (inWater == _inWater)
        {
            return;
        }

        if (inWater)
        {
            // Volume follows the vertical speed: 16 units per second gives 1.5 * 0.5 = 0.75.
            PlayVaried(SplashClip, pitchSpread: 0.1f, volume: 1.5f * MathF.Abs(_avgVel.Y / 32));
        }

        _inWater = inWater;
        SFMusicThemeManager.Instance.SetWaterState(inWater);
        water_bubbles.Emitting = inWater;
        // The second emitter runs only after a fast fall, below -5, and the timer stops it half a
        // second later.
        water_bubbles2.Emitting = inWater && _avgVel.Y < PlungeVelocity;
        if (water_bubbles2.Emitting)
        {
            this.After(PlungeBubblesDuration, () => water_bubbles2.Emitting = false);
        }

        foreach (Body body in Owner.GetAllInChildren<Body>())
        {
            body.Drag = inWater ? WaterDrag : 0;
            body.GravityScale = inWater ? WaterGravityScale : AirGravityScale;
        }
    }

    private void ForceLegsVisible(bool visible)
    {
        foreach (SFTentacle leg in _legs)
        {
            leg.ForceTentacleVisible(visible);
        }
    }
}
