namespace Plon.Game;

/// <summary>A pad that launches the Plon along its own up direction.</summary>
public sealed class SFSpring : Component
{
    public const string Activate = "OnActivate";

    public Animator anim = null!;

    /// <summary>The launch speed.</summary>
    public float power = 20;

    protected override void OnTriggerEnter(Collider other)
    {
        if (Layers.Player.Contains(other.Owner.Layer))
        {
            anim.SetTrigger(Activate);
            other.Owner.GetInParents<SFPlon>()?.PlonJump(Owner.Up.XY * power);
        }
    }
}
