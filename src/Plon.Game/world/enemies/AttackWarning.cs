namespace Plon.Game;

/// <summary>Holds the animator's <see cref="WindUp"/> flag up while the object's next attack is close.</summary>
public sealed class AttackWarning : Component
{
    public const string WindUp = "WindUp";

    /// <summary>How many seconds of warning the player gets.</summary>
    public const float Lead = 0.75f;

    /// <summary>The animator to tell, if it is not the object's own.</summary>
    public Animator? Target;

    private IAnnouncedAttack _attack = null!;

    protected override void OnStart()
    {
        _attack = Owner.Components.OfType<IAnnouncedAttack>().First();
        Target ??= Owner.Require<Animator>();
    }

    protected override void OnFrame() => Target.OrNull()?.SetBool(WindUp, _attack.AttacksWithin(Lead));
}
