namespace Plon.Game;

/// <summary>The group panel: a toggle for each member, and buttons that add or remove the selected object.</summary>
public sealed class SFGroupEditor : Component
{
    public const string ToggleText = "Text";

    /// <summary>Copied once for each member; its child "Text" shows the member's name.</summary>
    public Toggle? MemberToggleTemplate;
    public SFPlonEditor? PlonEditor;

    /// <summary>The editor's canvas, hidden while the panel is open.</summary>
    public SceneObject? EditorCanvas;

    private SFEditorGroup? _group;
    private Toggle[] _toggles = [];

    public SFEditorGroup? Group => _group;

    public IReadOnlyList<Toggle> Toggles => _toggles;

    /// <summary>Opens the panel on a group.</summary>
    public void SetGroup(SFEditorGroup group)
    {
        Listen(true);
        _group = group;
        UpdateMemberList();
        Owner.Active = true;
        EditorCanvas?.Active = false;
    }

    public void OnAddToGroupButtonClicked() => ChangeMembership(add: true);

    public void OnRemoveButtonClicked() => ChangeMembership(add: false);

    public void OnExitButtonClicked()
    {
        Owner.Active = false;
        EditorCanvas?.Active = true;
        Listen(false);
    }

    /// <summary>A ticked member becomes the whole selection.</summary>
    public void OnMemberToggle(SceneObject member, bool on)
    {
        if (!on || PlonEditor is null)
        {
            return;
        }

        Listen(false);
        PlonEditor.ClearSelection();
        PlonEditor.AddToSelection(member);
        Listen(true);
    }

    private void ChangeMembership(bool add)
    {
        if (_group is null || PlonEditor?.Selection.FirstOrDefault() is not { } selected || selected == _group.Owner)
        {
            return;
        }

        SFPlonGlobals.Modified = true;
        if (add)
        {
            _group.AddMember(selected);
        }
        else
        {
            _group.RemoveMember(selected);
        }

        UpdateMemberList();
    }

    // Ticks the toggle of the object just selected and unticks the rest; ticking selects, as a tap on the toggle would.
    private void OnSelectionChanged(SceneObject? selected)
    {
        var members = _group?.Members ?? [];
        for (int k = 0; k < _toggles.Length && k < members.Count; k++)
        {
            if (members[k] == selected)
            {
                _toggles[k].IsOn = true;
            }
            else if (_toggles[k].IsOn)
            {
                _toggles[k].IsOn = false;
            }
        }
    }

    private void UpdateMemberList()
    {
        Array.ForEach(_toggles, toggle => toggle.Owner.Destroy());
        if (MemberToggleTemplate is null || _group is null)
        {
            _toggles = [];
            return;
        }

        var parent = MemberToggleTemplate.Owner.Parent;
        _toggles = [.. _group.Members.Select(member =>
        {
            var toggle = MemberToggleTemplate.Owner.Copy(parent).Require<Toggle>();
            toggle.Owner.FindChild(ToggleText)?.Get<Label>()?.Text = member.Name;
            toggle.Owner.Active = true;
            toggle.Changed += on => OnMemberToggle(member, on);
            return toggle;
        })];
    }

    private void Listen(bool on)
    {
        if (PlonEditor is null)
        {
            return;
        }

        PlonEditor.SelectionChanged -= OnSelectionChanged;
        if (on)
        {
            PlonEditor.SelectionChanged += OnSelectionChanged;
        }
    }
}
