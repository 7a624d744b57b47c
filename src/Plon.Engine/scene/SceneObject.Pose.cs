namespace Plon.Engine;

// The pose: x runs right, y up and z away from the camera. World values are cached until something above them moves.
public sealed partial class SceneObject
{
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;
    private Matrix4x4 _localToWorld;
    private Quaternion _rotation;
    private bool _poseIsStale = true;

    /// <summary>Raised when this object or an ancestor moves, and not again until the world pose has been read.</summary>
    internal event Action? PoseChanged;

    public Vector3 LocalPosition
    {
        get => _localPosition;
        set => Change(ref _localPosition, value);
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set => Change(ref _localRotation, value);
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set => Change(ref _localScale, value);
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    /// <summary>The world position in the plane of play. Setting it keeps the depth.</summary>
    public Vector2 Position2D
    {
        get => Position.XY;
        set => Position = new Vector3(value, Position.Z);
    }

    public Quaternion Rotation
    {
        get
        {
            RefreshPose();
            return _rotation;
        }

        set => LocalRotation = Quaternion.Normalize(Parent == null ? value : Quaternion.Conjugate(Parent.Rotation) * value);
    }

    /// <summary>The world rotation in degrees, applied about z, then x, then y; each reads back from 0 to 360.</summary>
    public Vector3 Euler
    {
        get => Rotations.ToEuler(Rotation);
        set => Rotation = Rotations.FromEuler(value);
    }

    public Vector3 LocalEuler
    {
        get => Rotations.ToEuler(LocalRotation);
        set => LocalRotation = Rotations.FromEuler(value);
    }

    /// <summary>The z part of <see cref="Euler"/>: degrees anticlockwise.</summary>
    public float Angle
    {
        get => Euler.Z;
        set => Euler = Euler with { Z = value };
    }

    public float LocalAngle
    {
        get => LocalEuler.Z;
        set => LocalEuler = LocalEuler with { Z = value };
    }

    /// <summary>The signed scale along the object's own axes. Skew from a rotated, unevenly scaled ancestor is lost.</summary>
    public Vector3 WorldScale => new(
        Vector3.Dot(Vector3.TransformNormal(Vector3.UnitX, LocalToWorld), Right),
        Vector3.Dot(Vector3.TransformNormal(Vector3.UnitY, LocalToWorld), Up),
        Vector3.Dot(Vector3.TransformNormal(Vector3.UnitZ, LocalToWorld), Forward));

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    public ref readonly Matrix4x4 LocalToWorld
    {
        get
        {
            RefreshPose();
            return ref _localToWorld;
        }
    }

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, LocalToWorld);

    public Vector2 ToWorld(Vector2 localPoint) => Vector2.Transform(localPoint, LocalToWorld);

    /// <summary>A world point in this object's space. Along an axis scaled to zero the result is zero.</summary>
    public Vector3 ToLocal(Vector3 worldPoint)
    {
        var offset = (Parent?.ToLocal(worldPoint) ?? worldPoint) - _localPosition;
        return Divide(Vector3.Transform(offset, Quaternion.Conjugate(_localRotation)), _localScale, Vector3.Zero);
    }

    public Vector2 ToLocal(Vector2 worldPoint) => ToLocal(new Vector3(worldPoint, Position.Z)).XY;

    /// <summary>Turns the object about its own axes, in degrees.</summary>
    public void Rotate(float x, float y, float z) =>
        LocalRotation = Quaternion.Normalize(_localRotation * Rotations.FromEuler(x, y, z));

    /// <summary>Swings the object about a world point and axis.</summary>
    public void RotateAround(Vector3 point, Vector3 axis, float degrees)
    {
        var turn = Rotations.About(axis, degrees);
        PlacedAt(point + Vector3.Transform(Position - point, turn), turn * Rotation);
    }

    internal SceneObject PlacedAt(Vector3 position, Quaternion rotation)
    {
        Position = position;
        Rotation = rotation;
        return this;
    }

    private static Vector3 Divide(Vector3 value, Vector3 by, Vector3 whereZero) => new(
        by.X == 0 ? whereZero.X : value.X / by.X,
        by.Y == 0 ? whereZero.Y : value.Y / by.Y,
        by.Z == 0 ? whereZero.Z : value.Z / by.Z);

    private void SetWorldPose(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        PlacedAt(position, rotation);
        var before = _localScale;
        LocalScale = Vector3.One;
        LocalScale = Divide(scale, WorldScale, before);
    }

    private void Change<T>(ref T current, T value)
        where T : IEquatable<T>
    {
        if (!current.Equals(value))
        {
            current = value;
            InvalidatePose();
        }
    }

    private void InvalidatePose()
    {
        if (_poseIsStale)
        {
            return;
        }

        _poseIsStale = true;
        foreach (var child in _children)
        {
            child.InvalidatePose();
        }

        PoseChanged?.Invoke();
    }

    private void RefreshPose()
    {
        if (!_poseIsStale)
        {
            return;
        }

        var local = Matrix4x4.CreateScale(_localScale) * Matrix4x4.CreateFromQuaternion(_localRotation);
        local.Translation = _localPosition;
        _localToWorld = Parent == null ? local : local * Parent.LocalToWorld;
        _rotation = Parent == null ? _localRotation : Parent._rotation * _localRotation;
        _poseIsStale = false;
    }
}
