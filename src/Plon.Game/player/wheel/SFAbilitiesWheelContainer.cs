/*
 * Holds the wheel's shared state, its setup and the arithmetic between angles and slots. OnStart
 * gathers the slots, fills them from the ability manager, subscribes to the events and picks the
 * first selection; the pointer, frame and upgrade code then work on the same fields. A release
 * sets _selectedAbility and _targetRotation, the frame step turns the wheel there, and
 * ShowAbilityStats writes the texts once it rests. SlotAt and AngleOf tie slot index to angle and
 * must agree with each other.
 */
namespace Plon.Game;

/// <summary>
/// The wheel on which crystals are spent on abilities. Dragging it or tapping a slot turns it; the slot that comes to rest at
/// the selection point is the one the crystal raises.
/// </summary>
public sealed partial class SFAbilitiesWheelContainer : Component
{
    private const float SlotDegrees = 45;
    /// <summary>
    /// Slot 0 therefore stands at the selection point at 2 * 45 = 90 degrees.
    /// </summary>
    private const int SlotOffset = 2;
    private const float SelectedGrowth = 0.05f;

    public Camera? UICamera;
    public SceneObject? CenterPlonContainer;
    public Label AbilityNameText = null!;
    public Label AbilityDescriptionText = null!;
    public Label? AbilityLevelText;
    public Label AbilityLevelUpCostText = null!;
    public SceneObject[] Speculars = [];
    public Animator? WheelAnimator;
    public SoundSource? ResetAudioSource;
    public SoundSource? WheelAudioSource;
    public SoundClip? SnapSound;
    public Image? Glow;
    public Image? Glow2;

    private readonly List<SFAbilityGui> _abilities = [];
    /// <summary>
    /// False from the insertion of a crystal until the manager answers; pointer input and further
    /// purchases are ignored meanwhile.
    /// </summary>
    private bool _usable = true;
    private float _turningRate = 80;
    private float _targetRotation;
    private float _centerTargetRotation;
    /// <summary>
    /// Null from a drag or release until the wheel rests, whereas _selectedAbility names the coming
    /// slot as soon as the pointer lifts.
    /// </summary>
    private SFAbilityGui? _realSelectedAbility;
    private SFAbilityGui? _selectedAbility;
    private int _numRotates;
    /// <summary>
    /// Makes press, drag and release do nothing. A turn already under way still finishes, as the
    /// frame step does not look at this flag.
    /// </summary>
    private bool _wheelLocked;
    private SFNavigationScreen? _navigationScreen;

    // The two labels' localizers, found at start; the wheel writes the labels' texts itself.
    private CTLocalize? _abilityNameTextLoc;
    private CTLocalize? _abilityDescriptionTextLoc;
    private SFMapScreen? sfMapScreen;
    private SFPowerUpsDialog? sfPowerUpsDialog;

    /// <summary>While set, pressing the crystal buys nothing.</summary>
    public static bool isNotOpenAttirb { get; set; }

    /// <summary>The wheel's angle now, from 0 up to 360.</summary>
    public float WheelAngle => Maths.Repeat(Owner.LocalAngle, 360);

    public SFAbilityGui? SelectedAbility => _selectedAbility;

    public bool IsUsable => _usable;

    /// <summary>
    /// Does nothing when IsNvidiaShield is true: stick turns go through OnWheelReleased, which a
    /// lock would block.
    /// </summary>
    public void DisableWheel()
    {
        if (!SFInputManager.Instance.IsNvidiaShield())
        {
            SFDebug.Log("disabling wheel");
            _wheelLocked = true;
        }
    }

    public void EnableWheel()
    {
        SFDebug.Log("enabling wheel");
        _wheelLocked = false;
    }

    /// <summary>
    /// 50 with a multiple of 45 gives 50 + 45 - 5 = 90. A multiple of zero returns the number
    /// itself, which avoids a division by zero.
    /// </summary>
    public static int roundUp(int number, int multiple) =>
        multiple == 0 || number % multiple == 0 ? number : number + multiple - number % multiple;

    public static int roundDown(int number, int multiple) =>
        multiple == 0 || number % multiple == 0 ? number : number - number % multiple;

    protected override void OnStart()
    {
        _navigationScreen = Owner.GetInParents<SFNavigationScreen>(includeInactive: true);
        _abilityNameTextLoc = AbilityNameText.Owner.Get<CTLocalize>();
        _abilityDescriptionTextLoc = AbilityDescriptionText.Owner.Get<CTLocalize>();
        // A slot's index in this list is its place on the wheel, so the order by Type decides
        // which angle selects it. SlotOf and SlotAt below need the list filled first.
        _abilities.AddRange(Owner.GetAllInChildren<SFAbilityGui>(includeInactive: true).OrderBy(slot => slot.Type));
        sfMapScreen = Scenes.Find<SFMapScreen>(includeInactive: true);
        sfPowerUpsDialog = Owner.GetInParents<SFPowerUpsDialog>(includeInactive: true) ?? Scenes.Find<SFPowerUpsDialog>();
        foreach (SFAbility ability in SFAbilityManager.Instance.GetAbilities().Values)
        {
            SlotOf(ability.GetType())?.UpdateInfo(ability.GetColor(), ability.GetCurrentLevel(), ability.GetLevels());
        }

        Subscribe();
        _selectedAbility = _realSelectedAbility = SlotAt(_targetRotation);
        if (_selectedAbility is null)
        {
            return;
        }

        _selectedAbility.Owner.LocalScale += new Vector3(SelectedGrowth, SelectedGrowth, 0);
        ShowAbilityStats();
        _navigationScreen?.SetDefaultSelectableObjectIndex(_abilities.IndexOf(_selectedAbility));
        UpdateShieldSelectables();
        // Repeated when the screen raises this action, since the call above reaches just the
        // selectables present now.
        _navigationScreen?.OnInitializedAction += UpdateShieldSelectables;
    }

    protected override void OnEnabled()
    {
        // Starting the count afresh lets the levels tip come up again after each enabling.
        _numRotates = 0;
        UpdateCrystals();
    }

    private void Subscribe()
    {
        SFEventDelegator.AddListener<PointerEvent, SFAbilityTypes>(SFEventTypes.AbilityClicked, OnAbilityClicked);
        SFEventDelegator.AddListener<PointerEvent, SFAbilityTypes>(SFEventTypes.AbilityDragged, OnAbilityDragged);
        SFEventDelegator.AddListener<PointerEvent, SFAbilityTypes>(SFEventTypes.AbilityReleased, OnAbilityReleased);
        SFEventDelegator.AddListener(SFEventTypes.CrystalPressed, OnUpgradeAbilityRequest);
        SFEventDelegator.AddListener<SFAbility>(SFEventTypes.AbilityUpdated, OnAbilityUpdated);
        SFEventDelegator.AddListener<SFAbility>(SFEventTypes.AbilityUpdateFailed, OnAbilityUpdateFailed);
        SFEventDelegator.AddListener(SFEventTypes.AbilityReseted, OnAbilityReseted);
    }

    private void UpdateCrystals()
    {
        SFAbilityManager abilities = SFAbilityManager.Instance;
        WheelAnimator?.SetBool("HasCrystals", abilities.HasEnoughCrystals(100));
        // Despite its name, the label shows the crystals left, not a price.
        AbilityLevelUpCostText.Text = "x " + abilities.GetRemainingCrystals();
    }

    private void ShowAbilityStats()
    {
        if (_selectedAbility is null || SFAbilityManager.Instance.GetAbility(_selectedAbility.Type) is not { } ability)
        {
            return;
        }

        string stem = ability.GetName().ToLowerInvariant();
        isNotOpenAttirb = false;
        // Levels count from zero: level 0 of 5 reads 1/5, and -1 reads 0/5.
        AbilityNameText.Text = CTManager.GetLocString($"ability_{stem}_name")
            + $" <color=white>[{CTManager.GetLocString(CTKeys.lvl_id)} {ability.GetCurrentLevel() + 1}/{ability.GetLevels()}]</color>";
        AbilityDescriptionText.Text = CTManager.GetLocString($"ability_{stem}_description");
        if (SFAbilityManager.Instance.GetRemainingCrystals() <= 0)
        {
            _navigationScreen?.SetDefaultSelectableObjectIndex(_abilities.IndexOf(_selectedAbility));
        }
    }

    /// <summary>
    /// Null when no slot has this type; OnStart then skips the ability, and OnWheelReleased falls
    /// back to the nearest slot.
    /// </summary>
    private SFAbilityGui? SlotOf(SFAbilityTypes type) => _abilities.Find(slot => slot.Type == type);

    /// <summary>The slot that a rest angle puts at the selection point; angle 0 selects slot 6.</summary>
    private SFAbilityGui? SlotAt(float angle)
    {
        if (_abilities.Count == 0)
        {
            return null;
        }

        // Rest angles are whole multiples of 45, so the cast loses nothing. 45° gives 1 - 2 = -1,
        // which the double remainder turns into 7 with eight slots.
        int index = (int)(Maths.Repeat(angle, 360) / SlotDegrees) - SlotOffset;
        return _abilities[((index % _abilities.Count) + _abilities.Count) % _abilities.Count];
    }

    /// <summary>The angle at which a slot stands at the selection point.</summary>
    private static float AngleOf(int index)
    {
        // Index 7 gives 405 % 360 = 45. Index 6 gives 0 and is returned as 360, the same
        // direction.
        float angle = (index + SlotOffset) * SlotDegrees % 360;
        return angle == 0 ? 360 : angle;
    }
}
