/*
 * Keeps the count of hearts, mirrors it in the HUD and makes the Plon blink after an injury it
 * survives. Changes to the count go through SetHealth, which also redraws the hearts, so writing
 * Health directly would leave the display stale. Injure takes the heart and then chooses between
 * Die and StartBlinking, whose animation holds _isInvincible and at its end hands it back to
 * _keptInvincible.
 */
namespace Plon.Game;

// Hearts, injuries and the blinking that follows one.
public sealed partial class SFPlon
{
    private const float InvincibleDuration = 2.5f;
    private const int BlinkPhases = 60;
    private const float BlinkBright = 0.7f;
    private const float BlinkDim = 0.4f;
    private static readonly Vector2 KnockBack = new(-14, 15);

    public int BaseInitialHealth = 2;
    public int Health = 2;

    /// <summary>No heart has been lost in this level.</summary>
    public bool Flawless = true;

    private bool _isInvincible;

    // Asked for from outside, as a boss's ending does; the blinking after an injury must not end it.
    private bool _keptInvincible;

    public bool IsInvincible() => _isInvincible;

    public void SetInvincible(bool invincible) => _isInvincible = _keptInvincible = invincible;

    public void ShowHealth()
    {
        if (!StaticPlon)
        {
            HUD.ShowHearts();
        }
    }

    public void UpdateMaxHealth()
    {
        if (StaticPlon)
        {
            return;
        }

        int slots = SFHUD.InitialHealthSlots + (int)EffectOf(SFAbilityTypes.IncreaseMaxHealth);
        SFHUD.CurrentMaxHealthSlots = Math.Min(slots, SFHUD.MaxHealthSlots);
        // Redraws even when the number stays the same, because the count of visible slots may have
        // changed.
        SetHealth(Math.Min(Health, SFHUD.CurrentMaxHealthSlots));
    }

    /// <summary>
    /// The cap is read here, not worked out, so UpdateMaxHealth has to run first. A base of 2 with
    /// an effect of 1 gives 3 under a cap of 5, but 2 under a cap of 2.
    /// </summary>
    public int CalculateMaxInitialHealth() =>
        Math.Min(BaseInitialHealth + (int)EffectOf(SFAbilityTypes.IncreaseInitialHealth), SFHUD.CurrentMaxHealthSlots);

    /// <summary>Adds a heart. False when there is no room for one.</summary>
    public bool IncreaseHealth()
    {
        // Bonus hearts can already put Health above the cap, which counts as no room too.
        bool hasRoom = !StaticPlon && Health < SFHUD.CurrentMaxHealthSlots;
        if (hasRoom)
        {
            SetHealth(Health + 1);
        }

        ShowHealth();
        return hasRoom;
    }

    /// <summary>Takes a heart. True only when that killed the Plon.</summary>
    public bool Injure()
    {
        if (_isInvincible || Health <= 0 || StaticPlon)
        {
            return false;
        }

        Flawless = false;
        // With the debug switch on the heart stays, but the sound, the blinking and the knock-back
        // still follow.
        SetHealth(SFStartScreen.isDebug_AllOpen_NoDie ? Health : Health - 1);
        ShowHealth();
        _audioSource.PlayOneShot(DamageClip);
        if (Health == 0)
        {
            Die(dismember: true);
            return true;
        }

        StartBlinking();
        if (_mount.Exists())
        {
            _mount.Injure();
        }
        else
        {
            // Throws the Plon back against its motion: moving right gives (-14, 15), moving left
            // gives (14, 15).
            PlonJump(KnockBack with { X = KnockBack.X * Maths.Sign(_avgVel.X) });
        }

        return false;
    }

    private void ResetHealth()
    {
        SetHealth(CalculateMaxInitialHealth());
        SFDebug.Log($"Initial health : {Health} ability extra initial health : {EffectOf(SFAbilityTypes.IncreaseInitialHealth)}");
    }

    // Bonus hearts may outnumber the slots; they are shown for as long as they last.
    private void SetHealth(int health)
    {
        Health = health;
        for (int i = 0; i < HUD.Hearts.Length; i++)
        {
            // With 3 slots, a health of 1 shows one full heart and two empty ones, while a health
            // of 5 shows five full ones, as far as HUD.Hearts reaches.
            HUD.Hearts[i].Owner.Active = i < Math.Max(health, SFHUD.CurrentMaxHealthSlots);
            HUD.Hearts[i].Sprite = i < health ? HUD.HeartOn : HUD.HeartOff;
        }
    }

    /// <summary>
    /// Alphas and layer are captured before anything is changed, since they are what the last step
    /// restores.
    /// </summary>
    private void StartBlinking()
    {
        (float innerAlpha, float rimAlpha, int layer) = (Blob_Color.A, Blob_Rim.A, Balls[0].Layer);
        bool wasDim = false;
        _isInvincible = true;
        SetBallLayer(Layers.InvinciblePlayer);
        this.Animate(InvincibleDuration, progress =>
        {
            // Odd phases are dim: a progress of 0.02 falls in phase 1 and is dim, 0.04 falls in
            // phase 2 and is bright. Phase 0 matches wasDim, so the original colours stay until
            // the first dimming.
            bool dim = (int)(BlinkPhases * progress) % 2 == 1;
            if (progress >= 1)
            {
                _isInvincible = _keptInvincible;
                ChangeColor(Blob_Color.WithAlpha(innerAlpha), Blob_Rim.WithAlpha(rimAlpha), 1);
                SetBallLayer(layer);
            }
            else if (dim != wasDim)
            {
                wasDim = dim;
                float alpha = dim ? BlinkDim : BlinkBright;
                ChangeColor(Blob_Color.WithAlpha(alpha), Blob_Rim.WithAlpha(alpha), alpha);
            }
        });
    }

    private void SetBallLayer(int layer)
    {
        foreach (SceneObject ball in Balls)
        {
            ball.Layer = layer;
        }
    }
}
