namespace Solitaire.Game;

/// <summary>Reads the compound fields of a data table's packed form.</summary>
public static class BinaryReaderExtension
{
    /// <summary>An int in groups of seven bits, lowest first.</summary>
    public static int Read7BitEncodedInt32(this BinaryReader reader)
    {
        var value = 0;
        for (var shift = 0; shift < 32; shift += 7)
        {
            var group = reader.ReadByte();
            value |= (group & 0x7F) << shift;
            if (group < 0x80) return value;
        }

        throw new FrameworkException("7 bit encoded int is invalid.");
    }

    public static string[] ReadStringArray(this BinaryReader reader) => Repeat(reader.Read7BitEncodedInt32(), reader.ReadString);

    public static int[] ReadInt32Array(this BinaryReader reader) => Repeat(reader.Read7BitEncodedInt32(), reader.Read7BitEncodedInt32);

    public static Color ReadColor32(this BinaryReader reader) => ColorOf(Repeat(4, reader.ReadByte));

    public static Color ReadColor(this BinaryReader reader) => ColorOf(reader.ReadVector4());

    public static Vector2 ReadVector2(this BinaryReader reader) => new(Repeat(2, reader.ReadSingle));

    public static Vector3 ReadVector3(this BinaryReader reader) => new(Repeat(3, reader.ReadSingle));

    public static Vector4 ReadVector4(this BinaryReader reader) => new(Repeat(4, reader.ReadSingle));

    public static Quaternion ReadQuaternion(this BinaryReader reader) => reader.ReadVector4().AsQuaternion();

    public static Rect ReadRect(this BinaryReader reader) => RectOf(reader.ReadVector4());

    public static DateTime ReadDateTime(this BinaryReader reader) => new(reader.ReadInt64());

    internal static Color ColorOf(Vector4 rgba) => new(rgba.X, rgba.Y, rgba.Z, rgba.W);

    internal static Color ColorOf(byte[] rgba) => ColorOf(new Vector4(rgba[0], rgba[1], rgba[2], rgba[3]) / byte.MaxValue);

    /// <summary>The rectangle of an x, a y, a width and a height.</summary>
    internal static Rect RectOf(Vector4 box) => new(new(box.X, box.Y), new(box.X + box.Z, box.Y + box.W));

    // Grows as it reads, so that a damaged count runs out of bytes and not out of memory.
    private static T[] Repeat<T>(int count, Func<T> read)
    {
        List<T> items = [];
        while (items.Count < count) items.Add(read());
        return [.. items];
    }
}
