namespace Plon.Game;

/// <summary>
/// The level editor's controller: the placed objects in placement order, the level's header, and the commands that
/// act on them. Placement order is the order of a level file's records and the index space of its references. It runs
/// at time scale 0, so everything it starts runs on real time; test play turns the time on and off again.
/// </summary>
public sealed partial class SFPlonEditor : Component, ITestPlayHost
{
    public Camera? WorldCamera;

    /// <summary>The Plon, its level camera and its HUD, made for test play.</summary>
    public Template? PlonGamePrefab;
    public SFEditorLobby? EditorLobby;

    /// <summary>Its parent object is active exactly while painting is open.</summary>
    public SFFingerPainter? FingerPainter;
    public SFSelectionGizmo? SelectionGizmo;
    public SFOutlinePainter? OutlinePainter;
    public SFOrbsPainter? OrbsPainter;
    public SFAnimatorTool? AnimatorTool;
    public SFGroupEditor? GroupEditor;
    public SFRectGizmo? RectGizmo;
    public SFPrefabSpace? PrefabSpace;
    public SceneObject? EditorCanvas;
    public SFMaterialSelector? MaterialSelector;
    public Template? CollectiblePrefab;
    public SFEditorLevelInfo EditorLevelInfo = new();
    public SceneObject? PlayFromHereButton;

    /// <summary>Shown exactly while something is selected.</summary>
    public SceneObject? SelectionPanel;
    public Toggle? ObjectToggleButton;
    public SceneObject? InGameUi;
    public SceneObject? TopButtons;
    public SceneObject? CreateToolbar;
    public SceneObject? ToggleToolBar;
    public SFEditorMusic? EditorMusic;
    public SFEditorEndLevelDialog? EndLevelDialog;

    /// <summary>Test play was started from the lobby, which comes back when it stops.</summary>
    public bool FromLobby;

    /// <summary>The surface that the collider's "Slippery" property gives.</summary>
    public PhysicsMaterial? SlipperyMaterial;
    public Label? SaveButtonText;
    public SFPostSettings? PostSettings;
    public UiRect? ShortcutText;

    /// <summary>The gestures' hints, which give their place to the property panel while something is selected.</summary>
    public SceneObject? GestureHints;

    /// <summary>The orb painter's orbs, as a level file stores them.</summary>
    public readonly List<Vector2> GridOrbs = [];
    public readonly List<Vector2> FreeOrbs = [];

    /// <summary>Group members may be picked one by one.</summary>
    public static bool _groupSelectionToggled;

    private readonly List<SceneObject> _sceneObjects = [];

    // Building a level means long spells of thought without a key pressed, so the display is held awake until the
    // editor goes, and then left as it was found.
    private bool? _screenWasKeptAwake;

    // Stands in for the selection box's selection where the scene has none, as in tests of the data layer.
    private readonly List<SceneObject> _selection = [];

    /// <summary>Raised with the object just selected, or with none when the selection was cleared.</summary>
    public event Action<SceneObject?>? SelectionChanged;

    public IReadOnlyList<SceneObject> SceneObjects => _sceneObjects;

    /// <summary>The selected objects, in the order they were selected.</summary>
    public IReadOnlyList<SceneObject> Selection => SelectionGizmo.Exists() ? SelectionGizmo.GetSelection() : _selection;

    public bool IsPlaying => _isPlaying;

    public void ClearSelection()
    {
        if (SelectionGizmo.Exists())
        {
            SelectionGizmo.ClearSelection();
            return;
        }

        _selection.Clear();
        SelectionChanged?.Invoke(null);
    }

    public void AddToSelection(SceneObject selected)
    {
        if (SelectionGizmo.Exists())
        {
            SelectionGizmo.AddToSelection(selected);
            return;
        }

        if (!_selection.Contains(selected))
        {
            _selection.Add(selected);
        }

        SelectionChanged?.Invoke(selected);
    }

    /// <summary>Makes that object the whole selection.</summary>
    public void SelectOnly(SceneObject selected)
    {
        ClearSelection();
        AddToSelection(selected);
    }

    /// <summary>Adds an object to the level, after all that is placed.</summary>
    public void Place(SceneObject placed)
    {
        _sceneObjects.Add(placed);
        SFPlonGlobals.Modified = true;
    }

    protected override void OnCreated() => SFPlonGlobals.PlonEditor = true;

    protected override void OnStart()
    {
        _screenWasKeptAwake = Screen.KeepAwake;
        Screen.KeepAwake = true;
        Clock.Scale = 0;
        FingerPainter?.Owner.Parent?.Active = false;
        PrefabSpace?.OnDragStarted = OnPrefabDragStarted;
        SetExpandState(0);
        MaterialSelector?.OnMaterialSelected = OnMaterialSelected;
        RectGizmo?.Owner.Active = false;
        OutlinePainter?.Owner.Active = false;
        SFPlonGlobals.SaveText = SaveButtonText;
        SFPlonGlobals.Modified = SFPlonGlobals.Modified;
        SFButtonShortcut.ShortcutText = ShortcutText;
        if (SelectionGizmo is { } gizmo)
        {
            var told = gizmo.OnSelectionChangedAction;
            gizmo.OnSelectionChangedAction = selected =>
            {
                told?.Invoke(selected);
                SelectionChanged?.Invoke(selected);
            };
        }
    }

    protected override void OnDestroyed()
    {
        if (_screenWasKeptAwake is { } wasKeptAwake)
        {
            Screen.KeepAwake = wasKeptAwake;
        }
    }

    protected override void OnFrame()
    {
        if (_isPlaying)
        {
            return;
        }

        if (BackPressed())
        {
            OnLobbyButtonClicked();
            return;
        }

        SelectionPanel?.Active = Selection.Count > 0;
        GestureHints?.Active = Selection.Count == 0;
        ReadPointer();
        RunInputChain();
    }
}
