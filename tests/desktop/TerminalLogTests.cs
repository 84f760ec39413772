/*
 * Checks how log entries become terminal text: a warning loses its size, colour and bold tags and
 * keeps its stack, while information gives null.
 */
using SkiaSharp;

namespace Solitaire.Desktop.Tests;

public sealed class TerminalLogTests
{
    /// <summary>
    /// The third message must come through unchanged, with its italic pair, the size that is no
    /// number and the colour end that nothing opened.
    /// </summary>
    [Theory]
    [InlineData("<color=#cf41f2>OrvaneCloudBackup</color> Can not create ui helper.", "OrvaneCloudBackup Can not create ui helper.")]
    [InlineData("<size=70><b>5</b></size> coins", "5 coins")]
    [InlineData("a < b, <i>c</i> [Mark] <size=big> </color>", "a < b, <i>c</i> [Mark] <size=big> </color>")]
    public void A_warning_reaches_the_terminal_as_plain_text_with_its_stack(string message, string printed)
    {
        using var surface = SKSurface.Create(new SKImageInfo(4, 4));
        RichText.RegisterPicture("[Mark]", Sprite.FromImage(surface.Snapshot())); // Shown as a picture in the game, but a word here.

        Assert.Equal($"Warning: {printed}\n   at Here", TerminalLog.LineOf(new(message, "   at Here", LogType.Warning)));
    }

    [Fact]
    public void Information_stays_out_of_the_terminal() => Assert.Null(TerminalLog.LineOf(new("<b>Loaded</b>", "", LogType.Info)));
}
