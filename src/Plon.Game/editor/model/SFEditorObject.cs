namespace Plon.Game;

/// <summary>
/// What the editor may change on a placed object: its properties, commands and their headings, built from the
/// components the object carries. It also remembers which optional components the user added, so that a level file
/// can add them again.
/// </summary>
public sealed partial class SFEditorObject : Component
{
    public const string GroupKey = "group";

    /// <summary>The optional components, by the key that level files store. Only ever append.</summary>
    public static readonly IReadOnlyList<(string Key, Type Type, Func<Component> Create)> ComponentTypes =
    [
        (GroupKey, typeof(SFEditorGroup), () => new SFEditorGroup()),
        ("spin", typeof(SFSpinner), () => new SFSpinner()),
        ("physics", typeof(Body), () => new Body()),
        ("animator", typeof(SFMover), () => new SFMover()),
        ("trap", typeof(SFTrap), () => new SFTrap { InjurePlon = true, InjureEnemies = true }),
        ("light", typeof(Light), () => new Light()),
    ];

    public List<string> Components = [];
    public List<SFEditorVariable> EditorVariables = [];
    public List<SFEditorAction> EditorActions = [];
    public List<SFVariableCategory> VariableCategories = [];
    public float LastSelectionTime;
    public Color? OriginalColor;
    public bool HideInGame;

    /// <summary>Leave additive glows out of hit tests and bounds.</summary>
    public bool IgnoreAdditive = true;

    public Color _tintColor = Color.White;

    /// <summary>Set by a template whose object a tap must never pick.</summary>
    public bool _freeze;

    public bool IsFrozen() => _freeze;

    /// <summary>Adds the component of a key unless the object already has one of its type, and records the key.</summary>
    public void AddComponent(string key)
    {
        if (Lookup(key) is not { } entry)
        {
            SFDebug.LogError("failed to find compnent type " + key);
            return;
        }

        if (OwnComponent(entry.Type) is null)
        {
            Owner.Add(entry.Create());
            Components.Add(key);
        }
    }

    /// <summary>Destroys the component of a key's type on the object itself and forgets the key.</summary>
    public void RemoveComponent(string key)
    {
        if (Lookup(key) is { } entry)
        {
            OwnComponent(entry.Type)?.Destroy();
        }

        Components.Remove(key);
    }

    public static bool IsComponentKey(string key) => Lookup(key) is not null;

    /// <summary>The object whose animation the first switch on or below this object drives, or none.</summary>
    public SceneObject? GetTarget() => Owner.GetInChildren<SFButtonTrigger>()?.Target?.Owner;

    /// <summary>Makes the first switch on or below this object drive the animation of another object.</summary>
    public void SetTarget(SceneObject? target)
    {
        if (Owner.GetInChildren<SFButtonTrigger>() is { } trigger)
        {
            trigger.Target = target?.Get<Animator>();
        }
    }

    /// <summary>Rebuilds the headings, properties and commands from the components the object carries now.</summary>
    public void InitializeVariables()
    {
        VariableCategories.Clear();
        EditorVariables.Clear();
        EditorActions.Clear();
        AddCommonVariables();
        AddColliderVariables();
        AddWaterVariables();
        AddGroupVariables();
        AddFogSettingsVariables();
        AddButtonTriggerVariables();
        AddSplineVariables();
        AddRigidBodyVariables();
        AddSpinnerVariables();
        AddCameraPointVariables();
        AddMoverVariables();
        AddTrapVariables();
        AddEnemyVariables();
        AddForceFieldVariables();
        AddLightVariables();
    }

    public void MarkCategoryStart(string name) => VariableCategories.Add(new SFVariableCategory
    {
        Name = name,
        VarStart = EditorVariables.Count,
        ActionStart = EditorActions.Count,
    });

    public void MarkCategoryEnd()
    {
        var category = VariableCategories[^1];
        category.VarCount = EditorVariables.Count - category.VarStart;
        category.ActionCount = EditorActions.Count - category.ActionStart;
        if (category.VarCount == 0 && category.ActionCount == 0)
        {
            VariableCategories.RemoveAt(VariableCategories.Count - 1);
        }
    }

    protected override void OnStart() => InitializeVariables();

    private static (string Key, Type Type, Func<Component> Create)? Lookup(string key) =>
        ComponentTypes.FirstOrDefault(entry => entry.Key == key) is { Key: not null } entry ? entry : null;

    private Component? OwnComponent(Type type) => Owner.Components.FirstOrDefault(type.IsInstanceOfType);
}
