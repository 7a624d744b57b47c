/*
 * A tentacle that enters the trigger hands its Plon to AttachRider, after which OnFrame draws the
 * rider to the seat while a timer of ControlTimer seconds leads to HandOverControls. DettachRider
 * ends the ride but keeps the rider remembered, with _disabled set, until OnFrame sees it far
 * enough away. That memory blocks the trigger, so a Plon that has just got off is not taken aboard
 * again at once.
 */
namespace Plon.Game;

// Taking the Plon aboard and letting it go, with the on-screen buttons rearranged for the vehicle meanwhile.
public sealed partial class SFMount
{
    private const float GlideRate = 0.4f;
    private const float SeatedDistance = 0.05f;
    private const float ReleaseDistance = 4;

    private bool _mounting;
    private bool _disabled;
    private bool _wasBoarded;

    protected override void OnTriggerEnter(Collider other)
    {
        if (_initialized && !_disabled && !_mountedObject.Exists() && other.Owner.Get<SFTentacle>()?.plon is { } rider)
        {
            AttachRider(rider);
        }
    }

    protected override void OnFrame()
    {
        if (!_mountedObject.Exists())
        {
            return;
        }

        Vector3 toSeat = AttachPoint.Position - _mountedObject.GetAveragePos();
        if (_mounting)
        {
            // A rider that kept its speed, or went on falling, would never come near enough to be seated.
            _mountedObject.PlonJump(Vector2.Zero);
            // Each frame covers 0.4 of the gap left, so from 1 away from a resting seat the gap
            // goes 0.6, 0.36 and so on to about 0.047; being under 0.05, that is closed in one
            // step.
            _mounting = toSeat.Length() >= SeatedDistance;
            _mountedObject.Owner.Position += toSeat * (_mounting ? GlideRate : 1);
            if (!_mounting)
            {
                MountedCollider.Owner.Layer = _mountLayer;
            }
        }

        if (_disabled && toSeat.Length() > ReleaseDistance)
        {
            _mountedObject = null;
            _disabled = false;
        }
    }

    public void AttachRider(SFPlon rider)
    {
        RemoveBoardingZone();
        if (rider.GetMount().Exists())
        {
            return;
        }

        _mountedObject = rider;
        // Before OnStart the body and animator are not there yet, so the rider is only remembered
        // and OnStart calls this again.
        if (!_initialized)
        {
            return;
        }

        _mounting = true;
        rider.SetMount(this);
        bubbles?.Emitting = true;
        SFDebug.Log("AudioSource : " + _audioSource);
        _audioSource?.Enabled = true;
        _animator.ResetTrigger("Open");
        _animator.SetTrigger("Close");
        rider.HUD.HideWalkingControls();
        this.After(ControlTimer, HandOverControls);
    }

    public void DettachRider(bool died)
    {
        _rigidBody.IsKinematic = true;
        if (!died)
        {
            _mountedObject?.HUD.ShowWalkingControls();
        }

        _mountedObject?.SetMount(null);
        (_disabled, _mounting) = (true, false);
        MountedCollider.Owner.Layer = _ignorePlonLayer;
        _animator.ResetTrigger("Close");
        _animator.SetTrigger("Open");
        _rigidBody.GravityScale = 1;
        _rigidBody.Velocity = Vector2.Zero;
        UpCollider?.Owner.Active = false;
        if (died && DestroyEffect is not null)
        {
            DestroyEffect.Spawn(Owner.Position, Quaternion.Identity).Destroy(1);
            Break();
        }
    }

    private void RemoveBoardingZone()
    {
        if (!_wasBoarded && Owner.Get<Collider>() is { IsTrigger: true } zone)
        {
            zone.Destroy();
        }

        _wasBoarded = true;
    }

    private void HandOverControls()
    {
        // The rider may have got off or been destroyed during the delay.
        if (!_mountedObject.Exists() || _disabled)
        {
            return;
        }

        // OnPhysicsStep does not steer while the body is kinematic, so this is what lets the
        // controls act.
        _rigidBody.IsKinematic = false;
        UpCollider?.Owner.Active = true;
        if (Type == SFMountType.Enterprise)
        {
            _mountedObject.HUD.ShowCraftControls();
        }
        else
        {
            _mountedObject.HUD.ShowSubmarineControls();
        }

        _mountedObject.ResetWaterState();
    }
}
