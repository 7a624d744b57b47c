/*
 * Turns a level body into bytes and back: a counted list of objects, then the grid orbs and the
 * free orbs. ReadBody is given the file's version and uses it to decide which fields to expect,
 * down through ReadObject. WriteBody takes no version and writes only the newest layout, which
 * reads back with NoLegacyBlockVersion or above. Fields carry no tags, so each Read method must
 * take the same fields in the same order as its Write partner; one missed byte shifts everything
 * after it.
 */
namespace Plon.Game;

/// <summary>The encoding of a level body, version by version. Nothing here touches the scene.</summary>
public static class LevelCodec
{
    /// <summary>
    /// Each constant is the first version that has the named part, except NoLegacyBlockVersion, the
    /// first one without the block.
    /// </summary>
    public const int GridOrbsVersion = 3;
    public const int MoverAndGroupVersion = 5;
    public const int FreeOrbsVersion = 6;
    public const int ComponentKeysVersion = 7;
    public const int NoLegacyBlockVersion = 8;

    // A bool and six floats that the first versions stored with every object and nothing reads.
    private const int LegacyBlockBytes = 1 + 6 * 4;

    // The fewest bytes each kind of item can take, which bounds every count by what the file still holds.
    private const int MinObjectBytes = 1 + 10 * 4 + 4 + 4;
    /// <summary>
    /// Position, normal and the style count; a point may have no styles, so they add nothing to the
    /// minimum.
    /// </summary>
    private const int MinRenderPointBytes = 6 * 4 + 4;
    /// <summary>
    /// A name takes at least one byte and the type four; a type that ReadProperty does not know has
    /// no value bytes.
    /// </summary>
    private const int MinPropertyBytes = 1 + 4;
    private const int MinMoverPointBytes = 4 * 4;
    private const int OrbBytes = 2 * 4;

    public static LevelBody ReadBody(LevelReader reader, int version)
    {
        var body = new LevelBody();
        int count = reader.ReadCount(MinObjectBytes);
        for (int i = 0; i < count; i++)
        {
            body.Objects.Add(ReadObject(reader, version));
        }

        // Older files leave the lists as they are in a new body: version 5 fills GridOrbs but not
        // FreeOrbs.
        if (version >= GridOrbsVersion)
        {
            ReadOrbs(reader, body.GridOrbs);
        }

        if (version >= FreeOrbsVersion)
        {
            ReadOrbs(reader, body.FreeOrbs);
        }

        return body;
    }

    public static void WriteBody(LevelWriter writer, LevelBody body)
    {
        writer.Write(body.Objects.Count);
        body.Objects.ForEach(record => WriteObject(writer, record));
        WriteOrbs(writer, body.GridOrbs);
        WriteOrbs(writer, body.FreeOrbs);
    }

    public static LevelObjectRecord ReadObject(LevelReader reader, int version)
    {
        // Initializers run in the order written, so these lines are the file's order and cannot be
        // rearranged freely.
        var record = new LevelObjectRecord
        {
            Name = reader.ReadString(),
            Position = reader.ReadVector3(),
            Rotation = reader.ReadQuaternion(),
            Scale = reader.ReadVector3(),
        };
        // The flag is a whole int, and any value but 1 means that no shape follows.
        if (reader.ReadInt() == 1)
        {
            record.Shape = ReadShape(reader);
        }

        if (version >= ComponentKeysVersion)
        {
            int keys = reader.ReadCount(1);
            for (int i = 0; i < keys; i++)
            {
                record.Components.Add(reader.ReadString());
            }
        }

        // The bytes are thrown away but must be consumed, or the property count would be read from
        // the middle of the block.
        if (version < NoLegacyBlockVersion)
        {
            reader.ReadBytes(LegacyBlockBytes);
        }

        int properties = reader.ReadCount(MinPropertyBytes);
        for (int i = 0; i < properties; i++)
        {
            record.Properties.Add(ReadProperty(reader));
        }

        if (version >= MoverAndGroupVersion)
        {
            ReadMover(reader, record);
            // IsGroup is asked of the record as read so far, and WriteObject asks it too; the
            // answers must agree, or the member list is skipped or read where there is none.
            if (record.IsGroup)
            {
                int members = reader.ReadCount(4);
                record.GroupMembers = [.. Enumerable.Range(0, members).Select(_ => reader.ReadInt())];
            }
        }

        return record;
    }

    /// <summary>
    /// Has the component keys and no legacy block whatever version the record came from, so saving
    /// an old level brings it to the newest layout.
    /// </summary>
    public static void WriteObject(LevelWriter writer, LevelObjectRecord record)
    {
        writer.Write(record.Name);
        writer.Write(record.Position);
        writer.Write(record.Rotation);
        writer.Write(record.Scale);
        writer.Write(record.Shape is null ? 0 : 1);
        if (record.Shape is { } shape)
        {
            WriteShape(writer, shape);
        }

        writer.Write(record.Components.Count);
        record.Components.ForEach(writer.Write);
        writer.Write(record.Properties.Count);
        record.Properties.ForEach(property => WriteProperty(writer, property));
        writer.Write(record.MoverPoints.Count);
        foreach (var point in record.MoverPoints)
        {
            writer.Write(point.Pos);
            writer.Write(point.WaitTime);
        }

        // Written only when there are points, just as ReadMover reads it; the count of 0 above is
        // all that an object without a mover stores.
        if (record.MoverPoints.Count > 0)
        {
            writer.Write(record.Trailer.MovesForward);
            writer.Write(record.Trailer.AutoPlay);
            writer.Write(record.Trailer.Velocity);
            writer.Write(record.Trailer.Looping);
        }

        if (record.IsGroup)
        {
            // A group without a list is written as 0 members and reads back with an empty list,
            // not null.
            var members = record.GroupMembers ?? [];
            writer.Write(members.Count);
            members.ForEach(writer.Write);
        }
    }

    private static LevelShapeRecord ReadShape(LevelReader reader)
    {
        var shape = new LevelShapeRecord { FillUScale = reader.ReadFloat(), FillVScale = reader.ReadFloat(), Material = reader.ReadInt() };
        int count = reader.ReadCount(MinRenderPointBytes);
        for (int i = 0; i < count; i++)
        {
            var position = reader.ReadVector3();
            var normal = reader.ReadVector3();
            int styles = reader.ReadCount(1);
            // The spread runs the reads here and in order, one bool for each style, before the
            // loop goes on to the next point.
            shape.RenderPoints.Add(new LevelRenderPoint(position, normal, [.. Enumerable.Range(0, styles).Select(_ => reader.ReadBool())]));
        }

        return shape;
    }

    private static void WriteShape(LevelWriter writer, LevelShapeRecord shape)
    {
        writer.Write(shape.FillUScale);
        writer.Write(shape.FillVScale);
        writer.Write(shape.Material);
        writer.Write(shape.RenderPoints.Count);
        foreach (var point in shape.RenderPoints)
        {
            writer.Write(point.Position);
            writer.Write(point.Normal);
            writer.Write(point.Styles.Length);
            Array.ForEach(point.Styles, writer.Write);
        }
    }

    private static LevelPropertyRecord ReadProperty(LevelReader reader)
    {
        string name = reader.ReadString();
        var type = (SFEditorVariableType)reader.ReadInt();
        // The type alone decides how many bytes are taken. An unknown type takes none and gives
        // null, for which WriteProperty writes no value either, so such a property survives a
        // round trip.
        object? value = type switch
        {
            SFEditorVariableType.Float => reader.ReadFloat(),
            SFEditorVariableType.Bool => reader.ReadBool(),
            SFEditorVariableType.Reference => reader.ReadInt(),
            SFEditorVariableType.String => reader.ReadString(),
            SFEditorVariableType.Color => reader.ReadColor(),
            SFEditorVariableType.Rectangle => new Rect(reader.ReadFloat(), reader.ReadFloat(), reader.ReadFloat(), reader.ReadFloat()),
            _ => null,
        };
        return new LevelPropertyRecord(name, type, value);
    }

    private static void WriteProperty(LevelWriter writer, LevelPropertyRecord property)
    {
        writer.Write(property.Name);
        writer.Write((int)property.Type);
        // The reader goes by Type but the switch below goes by Value, so Value must be of the kind
        // ReadProperty makes for that Type, such as an int for Reference. A String property
        // holding null would write no value, and the next bytes would be read as its text.
        switch (property.Value)
        {
            case float value:
                writer.Write(value);
                break;
            case bool value:
                writer.Write(value);
                break;
            case int value:
                writer.Write(value);
                break;
            case string value:
                writer.Write(value);
                break;
            case Color value:
                writer.Write(value);
                break;
            case Rect value:
                writer.Write(value.X);
                writer.Write(value.Y);
                writer.Write(value.Width);
                writer.Write(value.Height);
                break;
        }
    }

    private static void ReadMover(LevelReader reader, LevelObjectRecord record)
    {
        int count = reader.ReadCount(MinMoverPointBytes);
        for (int i = 0; i < count; i++)
        {
            record.MoverPoints.Add(new SFMoverPoint { Pos = reader.ReadVector3(), WaitTime = reader.ReadFloat() });
        }

        if (count > 0)
        {
            // Arguments are evaluated from left to right, which matches the order in WriteObject:
            // MovesForward, AutoPlay, Velocity, Looping.
            record.Trailer = new LevelMoverTrailer(reader.ReadBool(), reader.ReadBool(), reader.ReadFloat(), reader.ReadBool());
        }
    }

    private static void ReadOrbs(LevelReader reader, List<Vector2> orbs)
    {
        int count = reader.ReadCount(OrbBytes);
        for (int i = 0; i < count; i++)
        {
            orbs.Add(new Vector2(reader.ReadFloat(), reader.ReadFloat()));
        }
    }

    /// <summary>
    /// An empty list still writes its count, since ReadBody expects both lists; three orbs take 4 +
    /// 3 * 8 = 28 bytes.
    /// </summary>
    private static void WriteOrbs(LevelWriter writer, List<Vector2> orbs)
    {
        writer.Write(orbs.Count);
        foreach (var orb in orbs)
        {
            writer.Write(orb.X);
            writer.Write(orb.Y);
        }
    }
}
