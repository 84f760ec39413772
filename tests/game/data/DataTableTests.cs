/*
 * Checks the shipped data tables and the code that parses them. Table, from the fixture, loads a
 * row class's shipped file or a given text and returns the rows; the tests then compare ids,
 * prices and names with the rules and enums that the game relies on. Other tests feed rows and
 * compound values in text and in binary form and expect the same result from both. Packed builds
 * the binary input by hand, so its order of writes must match the order in which the fields are
 * read.
 */
using System.Globalization;

namespace Solitaire.Game.Tests;

public sealed class DataTableTests : DataFixture
{
    [Fact]
    public void The_theme_tables_count_from_their_default_row()
    {
        // Backgrounds are ordered by their id, so the id stands in both places.
        IEnumerable<(int Id, int Order)>[] tables =
        [
            Table<DRBackgrounds>().Select(row => (row.Id, row.Id)),
            Table<DRCardBack>().Select(row => (row.Id, row.Order)),
            Table<DRCardFace>().Select(row => (row.Id, row.Order)),
            Table<DRTableEffect>().Select(row => (row.Id, row.Order)),
            Table<DRWinAnimation>().Select(row => (row.Id, row.WinCountRequire)),
        ];

        Assert.All(tables, rows => Assert.Equal(Enumerable.Range(0, rows.Count()), rows.Select(row => row.Id)));
        // Row 0 is the default, so it must also have the lowest order or need the fewest wins.
        Assert.All(tables, rows => Assert.Equal(0, rows.MinBy(row => row.Order).Id));
        Assert.All(Table<DRCardFace>(), row => Assert.Equal(row.Id, row.Order));
        Assert.Equal("", Table<DRTableEffect>()[0].AssetName);

        var animations = Table<DRWinAnimation>();
        Assert.Equal(animations.OrderBy(row => row.WinCountRequire), animations);
        Assert.All(animations, row => Assert.Matches(@"^\(\d\.\d,\d\.\d,\d\.\d\)$", row.PrebSacle));
        Assert.False(animations[0].Is3DAnim);
    }

    [Fact]
    public void Prices_and_levels_suit_a_casual_player()
    {
        var prices = Table<DRCardFacePieces>();
        Assert.Equal(52, prices.Count);
        Assert.All(prices, row => Assert.InRange(row.PriceGroup0, 1, row.PriceGroup1));
        // Group 0 must sum to at least 1700: (1700 - 300) / 100 is 14 days, the lower limit.
        Assert.InRange((prices.Sum(row => row.PriceGroup0) - 300) / (25 * 4), 14, 28); // Days, at four wins a day.

        var levels = Table<DRLevel>();
        Assert.Equal(Enumerable.Range(1, levels.Count), levels.Select(row => row.Id));
        Assert.All(levels, row => Assert.True(Data.Level.GetLevelUpRequire(row.Id) > 0));
        // The level rows hold running totals, 20 for level 1 and 50 for level 2, so exactly 50
        // points already reach level 3.
        Assert.Equal(3, Data.Level.GetLevelByTotalExp(5 * 10));
    }

    [Fact]
    public void Every_month_has_its_colours_and_every_sound_its_row()
    {
        var months = Table<DRDailyChallengeMonthThemes>();
        Assert.Equal(Enumerable.Range(1, 12), months.Select(row => row.Month));
        // Reflection picks up every string property of the row, so a new text column that holds no
        // colour fails here.
        Assert.All(
            months.SelectMany(row => typeof(DRDailyChallengeMonthThemes).GetProperties().Select(it => it.GetValue(row)).OfType<string>()),
            colour => Assert.True(Color.TryParse(colour, out _), colour));

        Assert.Equal(Enum.GetNames<Engine.EnumGameSound>().Order(), Table<DRGameSound>().Select(row => row.Name).Order());
        // The first enum value has no row. The others must match in id, name and order, and only
        // PauseTap may use passage 3.
        Assert.Equal(
            Enum.GetValues<EnumUISound>().Skip(1).Select(sound => ((int)sound, sound.ToString(), sound == EnumUISound.PauseTap)),
            Table<DRUISound>().Select(row => (row.Id, row.Name, row.Passage == 3)));
    }

    [Fact]
    public void A_row_reads_the_same_from_text_and_from_bytes_in_any_language()
    {
        // German writes decimals with a comma, so reading 0.75 by the current culture would go
        // wrong.
        CultureInfo.CurrentCulture = new("de-DE");
        var bytes = Packed(writer =>
        {
            // 300 as a 7-bit encoded integer: 0xAC gives 44 and says more follows, 0x02 adds 2 *
            // 128.
            writer.Write([0xAC, 0x02]);
            writer.Write("Move");
            writer.Write7BitEncodedInt(3);
            Array.ForEach(["a", "", " b"], writer.Write);
            writer.Write("wav");
            writer.Write7BitEncodedInt(-1);
            writer.Write(0.75f);
            writer.Write([0, 2]);
        });
        DRGameSound fromText = new(), fromBytes = new();

        // The first column, the note and the spare column are ignored, the quotes around Move are
        // dropped, and spaces around -1 are allowed. Inside the list, the empty entry and the
        // space before b are kept.
        fromText.ParseDataRow("x\t300\ta note\t\"Move\"\ta,, b\twav\t -1 \t0.75\t0\t2\tspare", null);
        fromBytes.ParseDataRow(bytes, 0, bytes.Length, null);

        Assert.Equivalent(new { Id = 300, Name = "Move", AssetNames = new[] { "a", "", " b" }, Priority = -1, Volume = 0.75f }, fromText);
        Assert.Equivalent(fromText, fromBytes, strict: true);
        // One byte too few must fail instead of leaving the last field at a default.
        Assert.ThrowsAny<IOException>(() => fromBytes.ParseDataRow(bytes, 0, bytes.Length - 1, null));
    }

    /// <summary>
    /// In turn: the last column is missing, a number is empty, and a flag says "no".
    /// </summary>
    [Theory]
    [InlineData("\t0\t1\tFalling\tFalse\t(1.0,1.0,1.0)")]
    [InlineData("\t0\t\tFalling\tFalse\t(1.0,1.0,1.0)\t0")]
    [InlineData("\t0\t1\tFalling\tno\t(1.0,1.0,1.0)\t0")]
    public void A_missing_or_ill_typed_field_fails_the_table(string line) =>
        Assert.Throws<FrameworkException>(() => Table<DRWinAnimation>(line));

    [Fact]
    public void Compound_fields_read_the_same_in_both_forms()
    {
        CultureInfo.CurrentCulture = new("de-DE");
        using var reader = new BinaryReader(new MemoryStream(Packed(writer =>
        {
            Array.ForEach([1.5f, 2, 3, 4], writer.Write);
            // Four bytes of colour, then an array as its count 2 with 7 and 8, then an integer
            // whose fifth byte still announces another, which is invalid.
            writer.Write([255, 0, 51, 255, 2, 7, 8, 0xFF, 0xFF, 0xFF, 0xFF, 0x8F]);
        })));

        var box = new Rect(new(1.5f, 2), new(4.5f, 6));
        // The floats are x, y, width and height: 1.5 + 3 and 2 + 4 give the far corner (4.5, 6).
        // The text form ignores a fifth number.
        Assert.Equal((box, box), (reader.ReadRect(), DataTableExtension.ParseRect("1.5,2,3,4,5")));
        Assert.All([reader.ReadColor32(), DataTableExtension.ParseColor32("255,0,51,255")], it => Assert.Equal(new(1, 0, 0.2f), it));
        Assert.Equal(DataTableExtension.ParseInt32Array("7,8"), reader.ReadInt32Array());
        Assert.Equal("7 bit encoded int is invalid.", Assert.Throws<FrameworkException>(() => reader.Read7BitEncodedInt32()).Message);
        Assert.Null(DataTableExtension.ParseStringArray("NULL"));
        Assert.Throws<FormatException>(() => DataTableExtension.ParseVector3("1,2"));
    }

    [Fact]
    public void Numbered_columns_are_found_by_number_and_by_position()
    {
        // Sixteen letters fill the sixteen columns after the id. Numbers start at 1 and positions
        // at 0, so number 1 is "b" and position 1 is "c".
        var colours = Table<DRTableThemesColors>($"\t0\t{string.Join('\t', "abcdefghijklmnop".ToCharArray())}")[0];
        Assert.Equal(("b", "c", "p"), (colours.GetBgChangeColor(1), colours.GetBgChangeColorAt(1), colours.LevelCellBg));

        var prices = Table<DRCardFacePieces>()[0];
        Assert.Equal("GetPriceGroup with invalid id '2'.", Assert.Throws<FrameworkException>(() => prices.GetPriceGroup(2)).Message);
    }

    [Fact]
    public void A_table_name_picks_the_row_class_and_the_variant()
    {
        // One underscore splits the row class from the variant; two make the name invalid; Foo has
        // no row class. The file is the same each time, so only the name decides.
        foreach (var name in new[] { "GameSound_Extra", "A_B_C", "Foo" })
        {
            GameEntry.DataTable.LoadDataTable(name, "Assets/DataTables/GameSound.txt", null);
        }

        // Loading finishes while the world runs, so the tables can only be checked after this.
        World.Run(0.1);

        Assert.NotEmpty(GameEntry.DataTable.GetDataTable<DRGameSound>("Extra")!);
        Assert.Null(GameEntry.DataTable.GetDataTable<DRGameSound>());
        Assert.Equal(
            ["Data table name is invalid.", "Can not get data row type with class name 'Vantry.DRFoo'."],
            World.Notices.Where(notice => notice.Type == LogType.Warning).Select(notice => notice.Message));
    }

    private static byte[] Packed(Action<BinaryWriter> write)
    {
        // BinaryWriter puts its bytes straight into a MemoryStream, so ToArray sees them all
        // without a flush.
        var stream = new MemoryStream();
        write(new BinaryWriter(stream));
        return stream.ToArray();
    }
}
