/*
 * Settles one contact between the Plon and an enemy, which Touch reports for each contact point.
 * ExchangeDamage first grants a truce where a smash is harmless, then decides whether the Plon is
 * hurt, and last whether the enemy is hit. Two marks on the enemy keep repeated contacts from
 * counting again: CantKillPlonTime and LockDamage.
 */
namespace Plon.Game;

// Who hurts whom when the Plon touches an enemy.
public sealed partial class SFPlon
{
    private const float HarmlessBounceVelocity = 15;
    private const float TruceAfterBounce = 0.2f;
    private const float TruceAfterHit = 1;
    private const float HitLockDuration = 0.3f;

    private void ExchangeDamage(SFEnemy enemy, bool smash)
    {
        if (smash && !enemy.CanBeKilled && !enemy.InjurePlonWhenSmashed)
        {
            // This must come before the injury test below, which it switches off: at time 10 the
            // enemy can't hurt the Plon until after 10.2.
            enemy.CantKillPlonTime = Clock.Time + TruceAfterBounce;
            ApplyVerticalVelocity(HarmlessBounceVelocity);
        }

        // A smash on a killable enemy never hurts the Plon, even while LockDamage is set. Any
        // other contact does if KillPlon is set and the truce has run out.
        if (!(smash && enemy.CanBeKilled) && enemy.KillPlon && enemy.CantKillPlonTime < Clock.Time)
        {
            if (enemy.DieOnImpact)
            {
                enemy.ReduceHP();
            }

            Injure();
        }

        if (smash && enemy.CanBeKilled && !enemy.LockDamage)
        {
            Hit(enemy);
        }
    }

    private void Hit(SFEnemy enemy)
    {
        // Several balls touch the enemy in one smash; only the first counts.
        enemy.LockDamage = true;
        this.After(HitLockDuration, () => enemy.LockDamage = false);
        if (!enemy.IsBoss)
        {
            enemy.ReduceHP();
            // Only the hit that brings the points to exactly 0 is recorded, and test play in the
            // editor is left out.
            if (enemy.HitPoints == 0 && !SFPlonGlobals.PlonEditor)
            {
                RecordKill(enemy);
            }
        }
        else if (enemy.BossVulnerable)
        {
            // An invulnerable boss loses nothing, but the lock, the truce and the bounce still
            // apply.
            enemy.boss_hp--;
        }

        // The truce outlasts the 0.3 second damage lock, giving the Plon time to bounce clear.
        enemy.CantKillPlonTime = Clock.Time + TruceAfterHit;
        PlonJump(new Vector2(0, GetSmashJumpVelocity()));
    }

    private static void RecordKill(SFEnemy enemy)
    {
        // A pod counts as opened, not as a smashed enemy, so the smash statistics are skipped.
        if (enemy.Owner.Get<SFBlobPod>() is { } pod)
        {
            pod.RecordOpened();
            return;
        }

        var platform = SFPlatformAchievementsManager.GetInstance();
        platform.IncrementSteamStat("StatSmashes");
        platform.IncrementAchievement("SmashMachine1");
        platform.IncrementAchievement("SmashMachine2");
        platform.IncrementAchievement("SmashMachine3");
        if (enemy.AchievementId.Length > 0)
        {
            platform.IncrementSteamStat("Stat" + enemy.AchievementId);
            platform.IncrementAchievement(enemy.AchievementId);
        }
    }
}
