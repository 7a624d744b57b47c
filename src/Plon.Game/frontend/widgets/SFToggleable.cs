namespace Plon.Game;

/// <summary>Reports the changes of the toggle on its object together with that toggle's place in its group.</summary>
public sealed class SFToggleable : Component
{
    public Action<SFToggleable, bool>? OnToggleAction;
    public int Index;

    public void OnToggle(bool val) => OnToggleAction?.Invoke(this, val);

    protected override void OnCreated() => Owner.Get<Toggle>()?.Changed += OnToggle;
}
