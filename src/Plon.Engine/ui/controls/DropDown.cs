namespace Plon.Engine;

/// <summary>A choice among texts. A click opens a copy of its list template with one toggle for each option.</summary>
public sealed class DropDown : Control, IPointerClick
{
    /// <summary>The name of the open list, a child of the drop-down.</summary>
    public const string ListName = "Dropdown List";

    private const int ListSortOrder = 30000;
    private const float CatchAllSize = 100000;

    private SceneObject? _list;

    /// <summary>Raised on every change, by the user or by code.</summary>
    public event Action<int>? Changed;

    public List<string> Options { get; set; } = [];

    /// <summary>Shows the chosen option.</summary>
    public Label? Caption { get; set; }

    /// <summary>An inactive child holding one toggle with a label, which is repeated for each option.</summary>
    public SceneObject ListTemplate { get; set; } = null!;

    public bool IsOpen => _list.Exists();

    public int Value
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                Changed?.Invoke(value);
            }
        }
    }

    public void OnPointerClick(PointerEvent pointer) => Open();

    public void Open()
    {
        if (IsOpen || !IsInteractable)
        {
            return;
        }

        _list = CopyBeside(ListTemplate, ListName);
        _list.Add(new Canvas { OverrideSorting = true, SortOrder = ListSortOrder });
        AddCatchAll(_list);
        var row = _list.GetInChildren<Toggle>(includeInactive: true)!.Owner;
        row.Active = false;
        for (var i = 0; i < Options.Count; i++)
        {
            AddOption(row, i);
        }

        _list.Active = true;
    }

    public void Close()
    {
        if (_list.Exists())
        {
            _list.Active = false;
            _list.Destroy();
        }

        _list = null;
    }

    protected override void OnAfterFrame() => Caption?.Text = Value >= 0 && Value < Options.Count ? Options[Value] : "";

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Close();
    }

    private static SceneObject CopyBeside(SceneObject original, string name)
    {
        var copy = original.Copy(original.Parent);
        copy.Name = name;
        return copy;
    }

    private void AddOption(SceneObject row, int index)
    {
        var option = CopyBeside(row, $"Item {index}: {Options[index]}");
        option.GetInChildren<Label>(includeInactive: true)?.Text = Options[index];
        var toggle = option.Require<Toggle>();
        toggle.SetSilently(index == Value);
        toggle.Changed += _ =>
        {
            Value = index;
            Close();
        };
        option.Active = true;
    }

    /// <summary>A click anywhere outside the list closes it.</summary>
    private void AddCatchAll(SceneObject list)
    {
        var outside = list.AddChild("Outside");
        outside.SiblingIndex = 0;
        outside.Add(new UiRect { Size = new Vector2(CatchAllSize), IgnoreLayout = true });
        outside.Add(new Image { Color = Color.Clear });
        outside.Add<Button>().Clicked += Close;
    }
}
