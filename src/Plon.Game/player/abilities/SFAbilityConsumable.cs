/*
 * Adds a count of remaining uses to an ability. Unlocking, raising and Reset set the count from
 * the summed modifier, and Consume takes one off until it reaches 0. RestoreFromStorable sets only
 * the level, so a restored consumable has no uses until Reset is called.
 */
namespace Plon.Game;

/// <summary>An ability with a number of uses in each round; its summed modifier is that number.</summary>
public sealed class SFAbilityConsumable(SFAbilityTypes type, string name, Color color, SFAbilityRepresentationLevel[] levels)
    : SFAbility(type, name, color, levels)
{
    private int _currentValue;
#pragma warning disable CS0169 // Declared beside the round's count; nothing sets or reads it.
    private int _initialValue;
#pragma warning restore CS0169

    public override void UnLock()
    {
        base.UnLock();
        Refill();
        SFDebug.Log($"Ability : {GetName()} was unlocked. Consumable initial value : {_currentValue}");
    }

    /// <summary>
    /// A raise refills the whole count, so uses already spent in this round come back. A refused
    /// raise leaves the count alone.
    /// </summary>
    public override bool LevelUp()
    {
        bool raised = base.LevelUp();
        if (raised)
        {
            Refill();
        }

        return raised;
    }

    public bool Consume()
    {
        if (IsLocked())
        {
            SFDebug.LogWarning($"Ability : {GetName()} is locked.");
            return false;
        }

        if (_currentValue == 0)
        {
            SFDebug.LogWarning($"Ability : {GetName()} is totally consumed in this round.");
            return false;
        }

        _currentValue--;
        return true;
    }

    public void Reset()
    {
        SFDebug.Log($"Ability : {GetName()} was reseted. Consumable initial value : {_currentValue}");
        Refill();
    }

    /// <summary>
    /// The cast drops the fraction: a summed modifier of 2.9 gives 2 uses.
    /// </summary>
    private void Refill() => _currentValue = (int)GetCurrentLevelAbilityModifier();
}
