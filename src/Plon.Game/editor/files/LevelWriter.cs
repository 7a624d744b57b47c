namespace Plon.Game;

/// <summary>Writes a level file's little-endian values to memory; the caller saves the bytes in one go.</summary>
public sealed class LevelWriter(int capacity = 4096)
{
    private readonly MemoryStream _stream = new(capacity);
    private BinaryWriter Writer => field ??= new BinaryWriter(_stream);

    public void Write(int value) => Writer.Write(value);

    public void Write(float value) => Writer.Write(value);

    public void Write(bool value) => Writer.Write(value);

    /// <summary>UTF-8 with a length prefix of seven bits a byte, lowest group first.</summary>
    public void Write(string value) => Writer.Write(value);

    public void Write(Vector3 value)
    {
        Write(value.X);
        Write(value.Y);
        Write(value.Z);
    }

    public void Write(Quaternion value)
    {
        Write(value.X);
        Write(value.Y);
        Write(value.Z);
        Write(value.W);
    }

    public void Write(Color value)
    {
        Write(value.R);
        Write(value.G);
        Write(value.B);
        Write(value.A);
    }

    public void Write(ReadOnlySpan<byte> bytes) => Writer.Write(bytes);

    public byte[] ToArray()
    {
        Writer.Flush();
        return _stream.ToArray();
    }
}
