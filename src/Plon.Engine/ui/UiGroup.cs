namespace Plon.Engine;

/// <summary>Fades an element and everything below it as one, and can take them all away from the pointer.</summary>
public sealed class UiGroup : UiElement
{
    public float Alpha { get; set; } = 1;

    /// <summary>When false, the controls below ignore every event, though they still cover what lies behind them.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When false, the pointer passes through everything below.</summary>
    public bool BlocksPointer { get; set; } = true;

    internal UiGroup? Outer { get; set; }

    internal float TotalAlpha => Math.Clamp(Alpha, 0, 1) * (Outer?.TotalAlpha ?? 1);

    internal bool LetsPointerThrough => !BlocksPointer || Outer is { LetsPointerThrough: true };
}
