namespace Plon.Game;

/// <summary>What a level file's body holds, read and checked in full before any of it reaches the scene.</summary>
public sealed class LevelBody
{
    public List<LevelObjectRecord> Objects { get; } = [];

    public List<Vector2> GridOrbs { get; } = [];

    public List<Vector2> FreeOrbs { get; } = [];
}

/// <summary>One placed object as the file stores it.</summary>
public sealed class LevelObjectRecord
{
    public string Name = "";
    public Vector3 Position;
    public Quaternion Rotation = Quaternion.Identity;
    public Vector3 Scale = Vector3.One;
    public LevelShapeRecord? Shape;
    public List<string> Components = [];
    public List<LevelPropertyRecord> Properties = [];
    public List<SFMoverPoint> MoverPoints = [];
    public LevelMoverTrailer Trailer;

    /// <summary>The members' indices in the placed list, for an object that is a group; otherwise none.</summary>
    public List<int>? GroupMembers;

    public bool IsGroup => Components.Contains(SFEditorObject.GroupKey);
}

public sealed class LevelShapeRecord
{
    public float FillUScale = 1;
    public float FillVScale = 1;
    public int Material;
    public List<LevelRenderPoint> RenderPoints = [];
}

/// <summary>A sample of a painted outline, with the style flags of the segment it lies on.</summary>
public readonly record struct LevelRenderPoint(Vector3 Position, Vector3 Normal, bool[] Styles);

public readonly record struct LevelMoverTrailer(bool MovesForward, bool AutoPlay, float Velocity, bool Looping);

/// <summary>One stored property; <see cref="Value"/> is of the type's kind, or none for a type without a value.</summary>
public sealed record LevelPropertyRecord(string Name, SFEditorVariableType Type, object? Value);
