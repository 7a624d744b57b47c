/*
 * Copies ability effects from the manager into the Plon's own fields and its magnet's radius.
 * SetPowerUps does this together with the health setup, and OnAbilityUpdated repeats it after a
 * purchase or raise. Display copies (StaticPlon) skip both. PullMagnetizedOrbs asks the manager
 * directly whether the magnet is owned and then pulls the orbs.
 */
namespace Plon.Game;

// What the bought abilities do to the Plon, the orb magnet among them.
public sealed partial class SFPlon
{
    private const float BaseMagnetRadius = 0.8f;
    private const float MagnetForce = 300;

    public CircleCollider? MagnetCollider;

    private float _movementEfficiencyModifier;
    private float _normalModeJumpModifier;
    private float _softModeSpeedModifier;
    private float _smashJumpHeight;

    public void SetPowerUps()
    {
        if (StaticPlon)
        {
            return;
        }

        UpdateMaxHealth();
        ResetHealth();
        ReadMotionAbilities();
    }

    public void OnAbilityUpdated(SFAbility ability)
    {
        if (StaticPlon)
        {
            return;
        }

        // All motion values are read again whichever ability changed, so the switch below needs no
        // cases for them.
        ReadMotionAbilities();
        switch (ability.GetType())
        {
            case SFAbilityTypes.IncreaseMaxHealth:
                ShowHealth();
                UpdateMaxHealth();
                break;
            case SFAbilityTypes.IncreaseInitialHealth:
                ResetHealth();
                break;
            case SFAbilityTypes.CollectiblesMagnet:
                SFDebug.Log("Magnet radious : " + MagnetCollider?.Radius);
                break;
        }
    }

    private static float EffectOf(SFAbilityTypes type) => SFAbilityManager.Instance.GetAbilityEffect(type);

    private void ReadMotionAbilities()
    {
        // The effect is added to a fixed base, so repeated calls do not build up: an effect of 1.5
        // gives 2.3 each time.
        MagnetCollider?.Radius = BaseMagnetRadius + EffectOf(SFAbilityTypes.CollectiblesMagnet);
        _movementEfficiencyModifier = EffectOf(SFAbilityTypes.MovementEfficiency);
        _normalModeJumpModifier = EffectOf(SFAbilityTypes.HighJump);
        _softModeSpeedModifier = EffectOf(SFAbilityTypes.MovementSpeed);
        _smashJumpHeight = EffectOf(SFAbilityTypes.SmashJumpHeight);
    }

    private void PullMagnetizedOrbs()
    {
        // The collider keeps its base radius without the ability, so the effect must be checked as
        // well.
        if (!MagnetCollider.Exists() || EffectOf(SFAbilityTypes.CollectiblesMagnet) <= 0)
        {
            return;
        }

        foreach (SFCollectible orb in _collectibles)
        {
            if (orb.Exists() && orb.Magnetized() && orb.GetRigidbody() is { } body && body.Exists())
            {
                // A kinematic body ignores forces, so it must be released before the pull.
                body.IsKinematic = false;
                // The direction is normalised, so distance does not change the pull. An orb 3
                // right of and 4 above the magnet, at equal depth, gets (-180, -240).
                body.AddForce((MagnetCollider.Owner.Position - orb.Owner.Position).Normalized.XY * MagnetForce);
                body.Drag = 1;
            }
        }
    }
}
