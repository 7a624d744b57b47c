namespace Plon.Game;

/// <summary>A set of stretches of a shape's outline, no two of which touch.</summary>
public sealed class SFSplineOutline : ICopiedWithOwner
{
    public SFSplineInterval[] Intervals = [];
}
