using System.Buffers.Binary;
using System.Text;

namespace Plon.Game;

/// <summary>
/// Reads a level file's little-endian values from memory. Every count and length is checked against the bytes that
/// remain before anything is allocated for it, so a damaged or hostile file fails with a message instead of a crash.
/// </summary>
public sealed class LevelReader(byte[] bytes)
{
    private const int MaxLengthPrefixBytes = 5;

    public int Position { get; private set; }

    public int Remaining => bytes.Length - Position;

    public int ReadInt() => BinaryPrimitives.ReadInt32LittleEndian(Take(4));

    public float ReadFloat()
    {
        float value = BinaryPrimitives.ReadSingleLittleEndian(Take(4));
        return float.IsFinite(value) ? value : throw Damaged($"a number that is not finite at byte {Position - 4}");
    }

    public bool ReadBool() => Take(1)[0] != 0;

    public Vector3 ReadVector3() => new(ReadFloat(), ReadFloat(), ReadFloat());

    public Quaternion ReadQuaternion() => new(ReadFloat(), ReadFloat(), ReadFloat(), ReadFloat());

    public Color ReadColor() => new(ReadFloat(), ReadFloat(), ReadFloat(), ReadFloat());

    public string ReadString()
    {
        int length = ReadLengthPrefix();
        return Encoding.UTF8.GetString(Take(length));
    }

    /// <summary>A count of items that each take at least <paramref name="minimumSize"/> bytes.</summary>
    public int ReadCount(int minimumSize)
    {
        int start = Position;
        int count = ReadInt();
        if (count < 0 || (long)count * minimumSize > Remaining)
        {
            throw Damaged($"a count of {count} at byte {start} that the file cannot hold");
        }

        return count;
    }

    public byte[] ReadBytes(int count) => Take(count).ToArray();

    public static LevelFileException Damaged(string what) => new($"The level file is damaged: {what}.");

    private int ReadLengthPrefix()
    {
        int start = Position;
        long length = 0;
        for (int shift = 0, read = 0; ; shift += 7, read++)
        {
            if (read == MaxLengthPrefixBytes)
            {
                throw Damaged($"a text length at byte {start} that never ends");
            }

            byte next = Take(1)[0];
            length |= (long)(next & 0x7f) << shift;
            if ((next & 0x80) == 0)
            {
                break;
            }
        }

        return length <= Remaining ? (int)length : throw Damaged($"a text at byte {start} longer than the file");
    }

    private ReadOnlySpan<byte> Take(int count)
    {
        if (count < 0 || count > Remaining)
        {
            throw Damaged($"it ends early, at byte {bytes.Length}");
        }

        var span = bytes.AsSpan(Position, count);
        Position += count;
        return span;
    }
}
