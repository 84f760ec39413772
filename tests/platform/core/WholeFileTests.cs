/*
 * Reads files through WholeFile, which returns all of a file or refuses it with
 * InvalidDataException when it holds more than a given number of bytes. Ordinary files are written
 * to a temporary folder that lives as long as one test. Pipes and /dev/zero cover sources whose
 * length cannot be known beforehand, where the limit has to be kept while reading.
 */
namespace Solitaire.Platform.Tests;

public sealed class WholeFileTests : IDisposable
{
    private readonly string m_folder = Directory.CreateTempSubdirectory().FullName;

    public void Dispose() => Directory.Delete(m_folder, recursive: true);

    /// <summary>
    /// The limit itself is still allowed, even when it is 0 and the file is empty.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    [InlineData(4096, 4096)]
    [InlineData(4096, 100_000)]
    public void A_file_up_to_its_most_is_read_whole(int length, int most)
    {
        // The pattern repeats every 26 bytes, which does not divide 4096, so a lost or repeated
        // block would show. Plain ASCII lets each byte stand for one letter.
        var bytes = Enumerable.Range(0, length).Select(index => (byte)('a' + index % 26)).ToArray();
        var path = Write(bytes);

        Assert.Equal(bytes, WholeFile.ReadBytes(path, most));
        Assert.Equal(new string([.. bytes.Select(letter => (char)letter)]), WholeFile.ReadText(path, most));
    }

    /// <summary>
    /// EF BB BF is the UTF-8 byte order mark; ü and ß take two bytes each, so bytes and letters
    /// differ in number.
    /// </summary>
    [Fact]
    public void A_text_keeps_its_letters_and_loses_its_byte_order_mark() =>
        Assert.Equal("Grüße", WholeFile.ReadText(Write([0xEF, 0xBB, 0xBF, .. "Grüße"u8]), 100));

    /// <summary>
    /// One byte too many is enough, with a limit of 0 as with 4096.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(4097, 4096)]
    [InlineData(1 << 20, 1000)]
    public void A_file_past_its_most_is_refused(int length, int most)
    {
        var error = Assert.Throws<InvalidDataException>(() => WholeFile.ReadBytes(Write(new byte[length]), most));
        Assert.Contains($"more than the {most} bytes", error.Message);
    }

    /// <summary>
    /// Without the limit this read would never end.
    /// </summary>
    [Fact]
    public void A_file_with_no_end_is_refused_at_its_most() =>
        Assert.Throws<InvalidDataException>(() => WholeFile.ReadText("/dev/zero", 1 << 20));

    /// <summary>A pipe, like a device or a file that grows while it is read, has no length to go by until its end.</summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(4096, 4096)]
    [InlineData(100_000, 1 << 20)]
    public void A_file_of_no_length_up_to_its_most_is_read_whole(int length, int most)
    {
        // The pipe must exist before the reader opens its path.
        using var pipe = new FedPipe(Path.Combine(m_folder, "pipe"), length);
        Assert.Equal(Enumerable.Repeat((byte)'A', length), WholeFile.ReadBytes(Path.Combine(m_folder, "pipe"), most));
        Assert.False(pipe.IsCutOff);
    }

    [Theory]
    [InlineData(1, 0, false)]
    [InlineData(4097, 4096, false)] // All of it fits in the pipe before the reader stops.
    [InlineData(64 << 20, 1 << 20, true)]
    public void A_file_of_no_length_past_its_most_is_refused_and_read_no_further(int length, int most, bool isCutOff)
    {
        using var pipe = new FedPipe(Path.Combine(m_folder, "pipe"), length);
        var error = Assert.Throws<InvalidDataException>(() => WholeFile.ReadBytes(Path.Combine(m_folder, "pipe"), most));
        Assert.Contains($"more than the {most} bytes", error.Message);
        // A writer of 64 MiB cannot finish into a pipe whose reader stops near 1 MiB, so being cut
        // off shows that the reader did stop.
        Assert.Equal(isCutOff, pipe.IsCutOff);
    }

    private string Write(byte[] bytes)
    {
        var path = Path.Combine(m_folder, "file");
        File.WriteAllBytes(path, bytes);
        return path;
    }
}
