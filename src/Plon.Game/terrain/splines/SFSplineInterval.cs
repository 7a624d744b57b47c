namespace Plon.Game;

/// <summary>A stretch of a shape's outline, from a parameter on one segment to a parameter on another.</summary>
public sealed class SFSplineInterval : ICopiedWithOwner
{
    public int StartPoint;
    public float StartAmount;
    public int EndPoint;
    public float EndAmount;

    public void Print() => SFDebug.Log($"interval {StartPoint},{StartAmount} - {EndPoint},{EndAmount}");
}
