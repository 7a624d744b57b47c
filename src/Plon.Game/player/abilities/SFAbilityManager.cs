/*
 * Builds the abilities from a prefab, sets each to its stored level, and then listens for upgrade
 * requests. The dictionary, keyed by type number, is the shared state that the request methods
 * change and the effect and crystal queries read. No balance is stored; it is worked out from the
 * owned levels on every call.
 */
namespace Plon.Game;

/// <summary>Owns the abilities for the whole run: builds them, restores their levels and answers their effects.</summary>
public sealed partial class SFAbilityManager : SFSingleton<SFAbilityManager>
{
    public const string AbilitiesPrefab = "Abilities";

    private readonly SortedDictionary<int, SFAbility> _abilities = [];
    private bool _initiliazed;

    protected override void OnCreated() => Initialize();

    /// <summary>
    /// A scene load refills the consumables, so uses left from the scene before do not carry over.
    /// </summary>
    protected override void OnSceneLoaded()
    {
        foreach (SFAbilityConsumable consumable in _abilities.Values.OfType<SFAbilityConsumable>())
        {
            consumable.Reset();
        }
    }

    public void Initialize()
    {
        if (_initiliazed)
        {
            SFDebug.Log("Already initialized");
            return;
        }

        // Set before building, so a failed build is not tried again; the dictionary then stays
        // empty and GetAbility returns null.
        _initiliazed = true;
        if (!BuildAbilities())
        {
            return;
        }

        // Levels are restored before the listener is added, so a request never acts on an ability
        // that still looks locked.
        RestoreAbilities();
        SFEventDelegator.MarkAsPermanent(SFEventTypes.AbilityUpgradeRequest);
        SFEventDelegator.MarkAsPermanent(SFEventTypes.AbilityResetRequest);
        SFEventDelegator.AddListener<SFAbilityTypes>(SFEventTypes.AbilityUpgradeRequest, OnAbilityUpgradeRequest);
    }

    public SFAbility? GetAbility(SFAbilityTypes type) => _abilities.GetValueOrDefault((int)type);

    /// <summary>Every ability by its type number, in ascending order.</summary>
    public IReadOnlyDictionary<int, SFAbility> GetAbilities() => _abilities;

    /// <summary>
    /// Gives 0 for a missing or locked ability and for one of another class, so callers can add the
    /// result without checks.
    /// </summary>
    public float GetAbilityEffect(SFAbilityTypes type) =>
        GetAbility(type) is SFAbilityEffect ability ? ability.GetCurrentLevelAbilityModifier() : 0;

    public int GetSpentCrystals() => _abilities.Values.Sum(ability => ability.GetCurrentCost());

    /// <summary>Crystals are never deducted: what is left is always what was earned less the price of all that is owned.</summary>
    public int GetRemainingCrystals() => SFMapScreen.GetCrystalCount() - GetSpentCrystals();

    /// <summary>
    /// With 1000 earned and 600 spent, a cost of 400 passes and 500 fails.
    /// </summary>
    public bool HasEnoughCrystals(int cost) => GetRemainingCrystals() >= cost;

    /// <summary>
    /// Returns bonusCrystals with nothing subtracted; purchases are checked against
    /// GetRemainingCrystals instead.
    /// </summary>
    public int Get_Remaining_Crystals() => SFMapScreen.bonusCrystals;

    private bool BuildAbilities()
    {
        if (Assets.Load<SceneObject>(AbilitiesPrefab) is not { } resource)
        {
            SFDebug.LogError($"Abilities prefab : {AbilitiesPrefab} could not be found");
            return false;
        }

        var representations = resource.GetAllInChildren<SFAbilityRepresentation>(includeInactive: true);
        if (representations.Length == 0)
        {
            SFDebug.LogError($"Abilities prefab : {AbilitiesPrefab} contains no abilities");
            return false;
        }

        // Entries whose type number is not in the enum are skipped. If two share a type, the later
        // one replaces the earlier.
        foreach (SFAbilityRepresentation entry in representations.Where(entry => Enum.IsDefined(entry.Type)))
        {
            _abilities[(int)entry.Type] = new SFAbilityEffect(entry.Type, entry.Name, entry.AbilityColor, entry.Levels);
        }

        return true;
    }

    private void RestoreAbilities()
    {
        foreach (SFAbility ability in _abilities.Values)
        {
            // The name is the store key, so renaming an ability loses its saved level. With
            // nothing stored, or with invalid data, the ability stays locked.
            string stored = MyDataStore.GetString(ability.GetName());
            if (!string.IsNullOrEmpty(stored))
            {
                ability.RestoreFromStorable(stored);
            }
        }
    }

    private static void SaveAbility(SFAbility ability) => MyDataStore.SetString(ability.GetName(), ability.GetStorable());

    private void SaveAbilities()
    {
        foreach (SFAbility ability in _abilities.Values)
        {
            SaveAbility(ability);
        }
    }
}
