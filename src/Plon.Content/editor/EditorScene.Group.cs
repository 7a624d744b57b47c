namespace Plon.Content;

// The group panel: the members of the group being edited, and the buttons that add or remove the selected object.
// It stands on a canvas of its own, since the editor's canvas hides while it is open.
public static partial class EditorScene
{
    private const float GroupWidth = 410;
    private const float MemberListHeight = 300;

    private static void AddGroupPanel(SFPlonEditor editor)
    {
        var canvas = editor.Owner.AddChild("Group canvas").AddCanvas();
        var panel = AddToolPanel(canvas, "Group panel", Anchor.Left, Margin, 0);
        var column = panel.AddColumn(10, GroupWidth);
        column.AddTitle(CTKeys.editor_txt_group, 32, GroupWidth);
        column.AddParagraph(CTKeys.editor_txt_hintgroup, 20, GroupWidth);
        var list = column.AddScrollList("Members", GroupWidth, MemberListHeight);
        var member = list.Content.AddToggleButton("Member", Icons.Eye, Words.Raw(), height: ToolHeight);
        member.Caption().Owner.Name = SFGroupEditor.ToggleText;
        member.Owner.Active = false;
        var group = canvas.Owner.Add(new SFGroupEditor { MemberToggleTemplate = member, PlonEditor = editor, EditorCanvas = editor.EditorCanvas });
        var row = column.AddRow(10);
        row.AddPlainButton("Add", Icons.Plus, CTKeys.editor_btn_groupadd, group.OnAddToGroupButtonClicked, height: ToolHeight).Area.Wide(150);
        row.AddPlainButton("Remove", Icons.Minus, CTKeys.editor_btn_groupremove, group.OnRemoveButtonClicked, height: ToolHeight).Area.Wide(150);
        row.AddPlainButton("Done", Icons.Check, onClick: group.OnExitButtonClicked, style: ButtonStyle.Primary, height: ToolHeight);
        FitPanel(panel, column.Area);
        canvas.Owner.Active = false;
        editor.GroupEditor = group;
    }
}
