namespace Plon.Game;

/// <summary>One level's button on the campaign map.</summary>
public sealed partial class SFLevelButton : Component, IPointerClick
{
    public string LevelName = "";
    public Action<SFLevelButton>? OnSelected;
    public Action<SFLevelButton>? OnFocus;

    private bool _isLocked;

    public bool IsLocked() => _isLocked;

    public void SetLocked(bool locked)
    {
        _isLocked = locked;
        Owner.Get<Animator>()?.SetBool("IsLocked", locked);
    }

    public void OnButtonClicked() => OnSelected?.Invoke(this);

    public void OnButtonFocus() => OnFocus?.Invoke(this);

    public void OnPointerClick(PointerEvent pointer) => OnButtonClicked();
}
