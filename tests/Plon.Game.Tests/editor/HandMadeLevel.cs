/*
 * Builds a level file in memory as a header, four object records and up to two orb lists. Bytes
 * fixes the order of the sections, and the helpers write the parts that records share. Nearly all
 * fields are unlabelled, so a reader finds them by position alone, and each version check must add
 * or drop exactly the bytes that the version has. LevelFileTests decodes the result whole, cut
 * short and with altered bytes.
 */
using System.Text;

namespace Plon.Game.Tests;

/// <summary>
/// Level files of every version, written byte by byte as the format describes them, apart from the game's own writer:
/// a lamp with a spinner, a painted shape, a group of the lamp and the shape, and a mover's path.
/// </summary>
public static class HandMadeLevel
{
    public const string Id = "0b7d53a4-52f4-4c1e-9a43-2a1a7a8f6a10";

    public static byte[] Bytes(int version)
    {
        using var stream = new MemoryStream();
        using var file = new BinaryWriter(stream, Encoding.UTF8);
        file.Write(version);
        file.Write("Pipes");
        file.Write("Down and up");
        file.Write("Ada");
        // Files before version 4 have no music field, and the reader then keeps the music of the
        // current level.
        if (version >= 4)
        {
            file.Write(2);
        }

        file.Write(0f);
        file.Write(1.5f);
        file.Write(Id);
        file.Write(true);
        file.Write(41);
        file.Write(true);
        // From version 2 on a thumbnail follows. The 5 is the length of the byte array after it
        // and must change with it.
        if (version >= 2)
        {
            file.Write(4);
            file.Write(3);
            file.Write(5);
            file.Write(new byte[] { 0xff, 0xd8, 1, 2, 3 });
        }

        // This count must match the four records below. Their order matters too, because the group
        // refers to its members by index.
        file.Write(4);
        Lamp(file, version);
        Shape(file, version);
        Group(file, version);
        Platform(file, version);
        // Grid orbs exist from version 3 and free orbs from version 6, so a version 4 file ends
        // after the first list.
        if (version >= 3)
        {
            Orbs(file, (1, 2), (3, 2));
        }

        if (version >= 6)
        {
            Orbs(file, (5, 6));
        }

        return stream.ToArray();
    }

    private static void Lamp(BinaryWriter file, int version)
    {
        Pose(file, "Lamp", 2, 3, -1);
        file.Write(0);
        Keys(file, version, "spin");
        Legacy(file, version);
        // The count covers the five entries that every version has, plus Speed from version 7.
        file.Write(version >= 7 ? 6 : 5);
        Property(file, "LightColor", 4, [0.5f, 0.25f, 1, 1]);
        Property(file, "Range", 0, [7.5f]);
        Property(file, "Intensity", 0, [2]);
        Property(file, "Gone", 0, [9]);
        // Type 9 is written with no value after it. It should read back as null while the entries
        // behind it still line up.
        file.Write("Strange");
        file.Write(9);
        if (version >= 7)
        {
            Property(file, "Speed", 0, [-30]);
        }

        NoMover(file, version);
    }

    private static void Shape(BinaryWriter file, int version)
    {
        Pose(file, "Shape", 0, 0, 0.5f);
        // The 1 announces shape data, where the other records write 0 and go straight on.
        file.Write(1);
        file.Write(0.125f);
        file.Write(0.25f);
        file.Write(1);
        // Three points follow, each made of six floats, a count of 2 and that many style flags.
        file.Write(3);
        foreach (var (x, y) in new[] { (0f, 0f), (4f, 0f), (2f, 3f) })
        {
            foreach (float value in new[] { x, y, 0, 0, 1, 0 })
            {
                file.Write(value);
            }

            file.Write(2);
            file.Write(true);
            file.Write(false);
        }

        Keys(file, version);
        Legacy(file, version);
        file.Write(0);
        NoMover(file, version);
    }

    private static void Group(BinaryWriter file, int version)
    {
        Pose(file, "Group", 1, 1, 0);
        file.Write(0);
        Keys(file, version, "group");
        Legacy(file, version);
        file.Write(0);
        NoMover(file, version);
        if (version >= 7)
        {
            // Indices 0 and 1 are the lamp and the shape, while -1 and 99 match no record.
            // Decoding hands over all four unchanged.
            file.Write(4);
            foreach (int member in new[] { 0, -1, 1, 99 })
            {
                file.Write(member);
            }
        }
    }

    private static void Platform(BinaryWriter file, int version)
    {
        Pose(file, "Platform", 10, 0, 0);
        file.Write(0);
        Keys(file, version, "animator");
        Legacy(file, version);
        file.Write(version >= 7 ? 1 : 0);
        if (version >= 7)
        {
            Property(file, "Velocity", 0, [6]);
        }

        if (version >= 5)
        {
            file.Write(2);
            // Two points of four floats each, matching the count above. The single 0.5f makes the
            // whole array float, so the whole numbers are written as floats too.
            foreach (float value in new[] { 0, 0, 0, 1, 0, 5, 0, 0.5f })
            {
                file.Write(value);
            }

            file.Write(true);
            file.Write(false);
            file.Write(6f);
            file.Write(true);
        }
    }

    private static void Pose(BinaryWriter file, string name, float x, float y, float z)
    {
        file.Write(name);
        // Ten floats in all: the position, then 0, 0, 0, 1 and 1, 1, 1, the same for every record.
        foreach (float value in new[] { x, y, z, 0, 0, 0, 1, 1, 1, 1 })
        {
            file.Write(value);
        }
    }

    /// <summary>
    /// Without keys, as for the shape, a version 7 file still gets a count of 0; older versions get
    /// nothing at all.
    /// </summary>
    private static void Keys(BinaryWriter file, int version, params string[] keys)
    {
        if (version >= 7)
        {
            file.Write(keys.Length);
            Array.ForEach(keys, file.Write);
        }
    }

    /// <summary>
    /// Versions before 8 carry a flag and 24 more bytes in each record, 25 bytes that later
    /// versions leave out.
    /// </summary>
    private static void Legacy(BinaryWriter file, int version)
    {
        if (version < 8)
        {
            file.Write(true);
            file.Write(new byte[24]);
        }
    }

    /// <summary>
    /// No length is stored, so the reader must know from the type how many floats to take: four for
    /// type 4 and one for type 0 in these files.
    /// </summary>
    private static void Property(BinaryWriter file, string name, int type, float[] values)
    {
        file.Write(name);
        file.Write(type);
        Array.ForEach(values, file.Write);
    }

    /// <summary>
    /// From version 5 on every record states its number of mover points, so records without a path
    /// need an explicit 0.
    /// </summary>
    private static void NoMover(BinaryWriter file, int version)
    {
        if (version >= 5)
        {
            file.Write(0);
        }
    }

    private static void Orbs(BinaryWriter file, params (float X, float Y)[] orbs)
    {
        file.Write(orbs.Length);
        foreach (var (x, y) in orbs)
        {
            file.Write(x);
            file.Write(y);
        }
    }
}
