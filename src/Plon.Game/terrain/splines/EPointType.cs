namespace Plon.Game;

/// <summary>What a build does with the handles of a control point.</summary>
public enum EPointType
{
    /// <summary>The handles become mirror images.</summary>
    Smooth,

    /// <summary>The handles stay as they are.</summary>
    Free,

    /// <summary>The handles point at the neighbours.</summary>
    Corner,
}
