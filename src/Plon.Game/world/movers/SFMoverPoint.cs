namespace Plon.Game;

/// <summary>A point on a mover's path.</summary>
public sealed class SFMoverPoint : ICopiedWithOwner
{
    /// <summary>In the mover's path frame.</summary>
    public Vector3 Pos;

    /// <summary>The pause on arriving here, in seconds.</summary>
    public float WaitTime;
}
