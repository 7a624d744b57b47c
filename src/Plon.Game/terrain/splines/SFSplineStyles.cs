namespace Plon.Game;

/// <summary>The scene's outline styles. Shapes and level files refer to them by index.</summary>
public sealed class SFSplineStyles : Component
{
    public SFSplineStyle[] Styles = [];
}
