/*
 * Tracks one upgrade as a zero-based index into its levels, where -1 stands for locked. UnLock
 * moves it to level 0, LevelUp raises it by one and ReLock returns it to -1; these and
 * RestoreFromStorable check only the level, so the caller must check the price first. GetStorable
 * and RestoreFromStorable carry the index through the save store as text.
 */
using System.Globalization;

namespace Plon.Game;

/// <summary>An upgrade and how far the player has bought it. Effects and prices add up over the levels bought.</summary>
public class SFAbility(SFAbilityTypes type, string name, Color color, SFAbilityRepresentationLevel[] levels)
{
    private const int LockedLevel = -1;
    private const int CrystalsPerCostUnit = 100;

    private readonly SFAbilityTypes _type = type;
    private readonly string _name = name;
    private readonly Color _color = color;
    private readonly SFAbilityRepresentationLevel[] _levels = levels;
    private bool _locked = true;
    private int _currentLevel = LockedLevel;

    /// <summary>
    /// Hides object.GetType, so test for a subclass with a type pattern, not with this method.
    /// </summary>
    public new SFAbilityTypes GetType() => _type;

    public string GetName() => _name;

    public Color GetColor() => _color;

    public int GetCurrentLevel() => _currentLevel;

    public bool IsLocked() => _locked;

    internal int GetLevels() => _levels.Length;

    public bool CanLevelUp() => !_locked && !HasMaxLevel();

    public bool HasMaxLevel() => _currentLevel >= _levels.Length - 1;

    public virtual bool LevelUp()
    {
        if (!CanLevelUp())
        {
            SFDebug.Log($"Ability : {_name} can not level up. Current level : {_currentLevel + 1} / {_levels.Length}");
            return false;
        }

        _currentLevel++;
        SFDebug.Log($"Ability : {_name} new level : {_currentLevel + 1} / {_levels.Length}");
        return true;
    }

    public virtual void UnLock()
    {
        if (_locked)
        {
            SetLevel(0);
            SFDebug.Log($"Ability : {_name} has been unlocked. Level : {_currentLevel + 1}");
        }
    }

    public void ReLock()
    {
        SetLevel(LockedLevel);
        SFDebug.Log($"Ability : {_name} has been relocked.");
    }

    /// <summary>The price of one level in crystals, or -1 when there is no such level.</summary>
    public int GetLevelCost(int newLevel) => HasLevel(newLevel) ? _levels[newLevel].LevelUpCost * CrystalsPerCostUnit : -1;

    /// <summary>
    /// A locked ability sums an empty range and costs 0. At level 2 with LevelUpCost 1, 2 and 3 the
    /// result is (1 + 2 + 3) * 100 = 600.
    /// </summary>
    public int GetCurrentCost() => Enumerable.Range(0, _currentLevel + 1).Sum(GetLevelCost);

    public float GetCurrentLevelAbilityModifier() => GetLevelAbilityModifier(_currentLevel);

    /// <summary>
    /// Gives 0 for every level while locked, so it can't preview a locked ability. With modifiers
    /// 0.5 and 0.25, level 1 gives 0.75.
    /// </summary>
    public float GetLevelAbilityModifier(int level)
    {
        if (_locked || !HasLevel(level))
        {
            return 0;
        }

        float sum = 0;
        for (int i = 0; i <= level; i++)
        {
            sum += _levels[i].LevelAbilityModifier;
        }

        return sum;
    }

    /// <summary>Describes the level on offer, or the top level once it is owned.</summary>
    public string GetCurrentLevelDescription() => _levels[Math.Min(_currentLevel + 1, _levels.Length - 1)].Description;

    public string GetStorable() => _currentLevel.ToString(CultureInfo.InvariantCulture);

    public bool RestoreFromStorable(string? data)
    {
        if (data is null)
        {
            SFDebug.LogError("NULL DATA");
            return false;
        }

        // With three levels "-1" to "2" pass and "3" fails. Bad data leaves the present level as
        // it was.
        if (!int.TryParse(data, CultureInfo.InvariantCulture, out int level) || (level != LockedLevel && !HasLevel(level)))
        {
            SFDebug.LogError("Invalid data : " + data);
            return false;
        }

        SetLevel(level);
        return true;
    }

    private bool HasLevel(int level) => level >= 0 && level < _levels.Length;

    /// <summary>
    /// Sets the level and the lock together, so that _locked is true exactly when the level is -1.
    /// </summary>
    private void SetLevel(int level)
    {
        _currentLevel = level;
        _locked = level == LockedLevel;
    }
}
