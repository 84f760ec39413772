using System.Buffers.Binary;
using System.IO.Compression;
using System.Security.Cryptography;

namespace Solitaire.Framework;

/// <summary>How lists and files lie on a server: compressed, and named by content so that no cache serves a stale one.</summary>
public static class ServerFormat
{
    /// <summary>A whole gzip member with nothing in it, which the stream leaves out for an empty file, giving no bytes at all.</summary>
    private static readonly byte[] kEmpty = [0x1f, 0x8b, 8, 0, 0, 0, 0, 0, 0, 0xff, 3, 0, 0, 0, 0, 0, 0, 0, 0, 0];

    public static string ListPath(int hashCode) => $"lists/{hashCode:x8}.dat";

    public static string FilePath(string sha256) => $"files/{sha256}.dat";

    public static string Sha256(byte[] content) => Convert.ToHexStringLower(SHA256.HashData(content));

    /// <summary>The start of the SHA-256, for the version file, which has room for 32 bits.</summary>
    public static int HashCode(byte[] content) => BinaryPrimitives.ReadInt32BigEndian(SHA256.HashData(content));

    public static byte[] Compress(byte[] content)
    {
        if (content.Length == 0) return [.. kEmpty];
        using var packed = new MemoryStream();
        using (var zip = new GZipStream(packed, CompressionLevel.SmallestSize)) zip.Write(content);
        return packed.ToArray();
    }

    /// <summary>Unpacks no more than the announced length, whatever the bytes would grow to.</summary>
    internal static byte[] Decompress(byte[] packed, int length)
    {
        if (length is < 0 or > Download.kMaxBytes) throw new FrameworkException($"The length {length} is not allowed.");
        try
        {
            using var zip = new GZipStream(new MemoryStream(packed), CompressionMode.Decompress);
            var content = new byte[length];
            zip.ReadExactly(content);
            return content;
        }
        catch (Exception cause) when (cause is InvalidDataException or IOException)
        {
            throw new FrameworkException($"The download cannot be unpacked. {cause.Message}", cause);
        }
    }
}
