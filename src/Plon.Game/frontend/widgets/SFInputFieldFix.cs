namespace Plon.Game;

/// <summary>
/// Gives a text field its text back, once, when it is emptied after editing has ended, as on-screen keyboards do.
/// </summary>
public sealed class SFInputFieldFix : Component
{
    private string backUpString = "";
    private TextField? input;
    private bool isFinishingEditing;

    protected override void OnStart()
    {
        isFinishingEditing = true;
        OnValueChanged(" ");
        input = Owner.Require<TextField>();
        input.Changed += OnValueChanged;
        input.EditEnded += _ => isFinishingEditing = true;
    }

    protected override void OnDestroyed() => input?.ClearListeners();

    private void OnValueChanged(string value)
    {
        if (value.Length == 0 && isFinishingEditing)
        {
            input?.Text = backUpString;
            isFinishingEditing = false;
        }

        backUpString = value;
    }
}
