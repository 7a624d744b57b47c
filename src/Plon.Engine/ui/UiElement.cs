namespace Plon.Engine;

/// <summary>A component whose presence or settings shape the interface, which is laid out again only when one changes.</summary>
public abstract class UiElement : Component
{
    private UiRect? _area;

    /// <summary>The rectangle on the same object, added if there is none.</summary>
    public UiRect Area => _area ??= Owner.GetOrAdd<UiRect>();

    protected override void OnEnabled() => UiSystem.Current.Invalidate();

    protected override void OnDisabled() => UiSystem.Current.Invalidate();

    private protected void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
        {
            return;
        }

        setting = value;
        if (Owner is { IsActiveInScene: true })
        {
            UiSystem.Current.Invalidate();
        }
    }
}
