using System.IO.Compression;
using System.Text;

namespace Solitaire.Game;

/// <summary>The small tools of the cloud backup.</summary>
public static partial class CloudBackupUtility
{
    /// <summary>Text as Base64 of raw Deflate.</summary>
    public static class Compression
    {
        public static string Compress(string text)
        {
            using var packed = new MemoryStream();
            using (var deflate = new DeflateStream(packed, CompressionMode.Compress)) deflate.Write(Encoding.UTF8.GetBytes(text));
            return Convert.ToBase64String(packed.ToArray());
        }

        /// <param name="maxLength">The most characters that the text may have: a few bytes can inflate to gigabytes.</param>
        /// <exception cref="FormatException">The text is not Base64.</exception>
        /// <exception cref="InvalidDataException">The data is not Deflate, is cut short, or inflates beyond the limit.</exception>
        public static string Decompress(string compressedText, int maxLength = int.MaxValue)
        {
            using var packed = new WholeStream(Convert.FromBase64String(compressedText));
            using var reader = new StreamReader(new DeflateStream(packed, CompressionMode.Decompress), Encoding.UTF8);
            var text = new StringBuilder();
            var buffer = new char[4096];
            for (int read; (read = reader.Read(buffer)) > 0;)
            {
                if (text.Length + read > maxLength)
                {
                    throw new InvalidDataException($"The compressed text inflates to more than {maxLength} characters.");
                }
                text.Append(buffer, 0, read);
            }
            return text.ToString();
        }

        /// <summary>Fails where the inflater asks for more than there is; by itself it would pass off half a text as all of it.</summary>
        private sealed class WholeStream(byte[] bytes) : MemoryStream(bytes)
        {
            public override int Read(byte[] buffer, int offset, int count) => Position == Length && Length > 0
                ? throw new InvalidDataException("The compressed text is cut short.")
                : base.Read(buffer, offset, count);
        }
    }
}
