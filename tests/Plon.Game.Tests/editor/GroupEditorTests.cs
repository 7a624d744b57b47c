/*
 * Drives the group panel from a hand-built panel, canvas and toggle template, without loading the
 * editor scene. The test edits one group and checks that selection and member toggles follow each
 * other in both directions until the panel is left.
 */
namespace Plon.Game.Tests;

public sealed class GroupEditorTests
{
    [Fact]
    public void ThePanelFollowsTheSelectionAndItsTogglesSelect() => Isolated.Run(static () =>
    {
        using var fixture = new EditorFixture();
        var editor = fixture.Editor;
        var canvas = new SceneObject("Canvas");
        var panel = new SceneObject("Group panel") { Active = false };
        var template = panel.AddChild("Member").Add(new Toggle());
        template.Owner.AddChild(SFGroupEditor.ToggleText).Add(new Label());
        template.Owner.Active = false;
        editor.GroupEditor = panel.Add(new SFGroupEditor { MemberToggleTemplate = template, PlonEditor = editor, EditorCanvas = canvas });
        var group = new SceneObject("Group").Add(new SFEditorGroup());
        var (crate, lamp) = (new SceneObject("Crate"), new SceneObject("Lamp"));
        editor.OnEditGroupButtonClicked(group);
        Frames.Run();
        Assert.Equal((true, false), (panel.Active, canvas.Active));

        // Four adds leave two members: the group itself is refused, and the second crate changes
        // nothing.
        foreach (var member in new[] { group.Owner, crate, lamp, crate })
        {
            editor.ClearSelection();
            editor.AddToSelection(member);
            editor.GroupEditor.OnAddToGroupButtonClicked();
        }

        Assert.Equal([crate, lamp], group.Members);
        // The label is looked up by the literal name, so SFGroupEditor.ToggleText has to stay
        // equal to it.
        Assert.Equal(["Crate", "Lamp"], editor.GroupEditor.Toggles.Select(toggle => toggle.Owner.FindChild("Text")!.Require<Label>().Text));
        editor.ClearSelection();
        editor.AddToSelection(crate);
        Assert.Equal([true, false], editor.GroupEditor.Toggles.Select(toggle => toggle.IsOn));

        // Switching on the lamp's toggle replaces the crate in the selection instead of joining
        // it.
        editor.GroupEditor.Toggles[1].IsOn = true;
        Assert.Equal([lamp], editor.Selection);
        editor.ClearSelection();
        Assert.All(editor.GroupEditor.Toggles, toggle => Assert.False(toggle.IsOn));

        editor.AddToSelection(crate);
        editor.GroupEditor.OnRemoveButtonClicked();
        Assert.Equal([lamp], group.Members);
        // Leaving the group also detaches the object from its parent.
        Assert.Null(crate.Parent);

        editor.GroupEditor.OnExitButtonClicked();
        // Once the panel is closed, selecting a member must no longer switch its toggle on.
        editor.AddToSelection(lamp);
        Assert.Equal((false, true, false), (panel.Active, canvas.Active, editor.GroupEditor.Toggles[0].IsOn));
    });
}
