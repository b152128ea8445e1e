/*
 * Checks the game's tables from packed bytes to the numbers, texts and failure messages that the
 * game takes from them. The tests hand small tables written as tab-separated text to With, which
 * lays them over the shipped library, and then go one of three ways: they ask a table class
 * directly, start a whole GameDriver with the library, or run TableCheck over it. Rows and columns
 * in the expected messages count from 1. A table the game cannot use is expected to show up as
 * LoadFailure or as a TableException that names the table, not as a crash later in play.
 */
using System.Text;

namespace Ambrune.Tests.Frame;

public sealed class TableTests
{
    /// <summary>
    /// One stage row whose fields the layout test expects back in this order: the name, 25 moves,
    /// three mission types (3, 2, 0), three value and count pairs (1/30, 0/12, 0/0), then 9000, six
    /// block switches and a last 2.
    /// </summary>
    private const string StageRow = "A\t25\t3\t2\t0\t1\t30\t0\t12\t0\t0\t9000\t1\t1\t0\t1\t1\t0\t2";

    /// <summary>
    /// Each of the 405 fields holds its own position as text, so a value found in a layer tells
    /// which place in the file it was read from. 405 is five layers of 81 cells.
    /// </summary>
    private static readonly string[] LayoutFields = [.. Enumerable.Range(0, 405).Select(field => $"{field}")];

    [Fact]
    public void TheCipherIsThatOfOpenssl()
    {
        // printf 'OK\tFine\n' | openssl enc -des-cbc, with the key's bytes as -K and -iv
        var packed = Convert.FromHexString("43262855b97d326c721ef7ea6eaf5d56");
        var cipher = new TableCipher("vorquil3");

        // The text is exactly 8 bytes, one DES block, so the padding adds a whole second block and
        // the packed form is 16 bytes long.
        Assert.Equal(packed, cipher.Encrypt("OK\tFine\n"u8.ToArray()));
        Assert.Equal("OK\tFine\n"u8, cipher.Decrypt(packed));
    }

    [Fact]
    public void PackedFilesAreReadBackInTheEncodingOfTheirMarkAndDamageIsNamed()
    {
        using var folder = new TempFolder();
        var cipher = new TableCipher("12345678");
        // WriteAllText puts a byte-order mark before the text for both encodings used here. The
        // texts read back must equal the bare string, so the mark has to choose the decoder and
        // then disappear.
        File.WriteAllText(folder.Below("Wide.tsv"), "id\t별", Encoding.Unicode);
        File.WriteAllText(folder.Below("Marked.tsv"), "id\t별", Encoding.UTF8);
        PackCommand.Pack(folder.Path, folder.Below("Table"), cipher);
        // This has to follow Pack, which writes Wide.dat. One byte less leaves a length that is no
        // multiple of the 8-byte block, so it cannot be decrypted.
        File.WriteAllBytes(folder.Below("Table/Cut.dat"), File.ReadAllBytes(folder.Below("Table/Wide.dat"))[..^1]);
        var tables = new PackedTables(new FolderResources(folder.Path), cipher);

        Assert.Equal("id\t별", tables.ReadText("Wide"));
        Assert.Equal("id\t별", tables.ReadText("Marked"));
        Assert.Contains("Cut: the file is damaged", Assert.Throws<TableException>(() => tables.ReadText("Cut")).Message);
        Assert.Contains("Gone: the file is missing", Assert.Throws<TableException>(() => tables.ReadText("Gone")).Message);
    }

    /// <summary>
    /// CR LF, a lone CR and a lone LF each end one row, and a line end at the very end adds no
    /// further row. Empty fields stay, also after a trailing tab. A bar becomes a line break inside
    /// its field, so "x|y|\n\n" gives one row with two breaks and then one blank row.
    /// </summary>
    [Theory]
    [InlineData("a\tb\r\nc\rd\n", "a,b;c;d")]
    [InlineData("a\t\tb\t", "a,,b,")]
    [InlineData("x|y|\n\n", "x\ny\n;")]
    public void TextIsCutIntoRowsAndFields(string text, string expected) => Assert.Equal(
        expected, string.Join(';', TextParse.MakeStringList(With(("T", text)), "T").Select(row => string.Join(',', row.Fields))));

    [Fact]
    public void TheFirstRowOfAKeyCountsAndNumbersMayHaveSignsAndBlanks()
    {
        // Both rows have the key 12, and the zeros of the second must not replace the first. The
        // row also shows that blanks around a number and a leading plus are accepted, that 2 in
        // the ninth column reads as true, and that an eleventh column is ignored.
        var table = With(("T", " 12 \t+7\t-3\t1\t5\t2\t6\t0\t2\t9\textra\n12\t0\t0\t0\t0\t0\t0\t0\t0\t0")).Get<PopupConditionDataTable>("T");

        Assert.Equal(
            new PopupConditionData(12, 7, -3, UserActionType.TotalLogin, 5, UserActionType.StagePlay, 6, 0, true, 9),
            Assert.Single(table.GetDic().Values));
    }

    /// <summary>
    /// The bad row follows a valid one, so the message must say row 2. 2147483648 is one more than
    /// an int can hold. The case "\n" makes the second row blank, and a blank row is refused at
    /// column 1, not skipped.
    /// </summary>
    [Theory]
    [InlineData("2\t1.5", "T, row 2: column 2 holds \"1.5\"")]
    [InlineData("2\t2147483648", "T, row 2: column 2 holds")]
    [InlineData("2\t1\t1", "T, row 2: column 4 is missing")]
    [InlineData("\n", "T, row 2: column 1 holds \"\"")]
    public void AMalformedRowIsNamed(string row, string expected) => Assert.StartsWith(
        expected, Assert.Throws<TableException>(() => With(("T", "1\t1\t9\t1\t1\t1\t100\t1\n" + row)).Get<RandomMissionTable>("T")).Message);

    [Theory]
    [InlineData(9)]
    [InlineData(45)]
    [InlineData(405)]
    public void ALayoutIsDealtToItsLayersWhereverItsLinesEnd(int fieldsPerLine)
    {
        // The same 405 fields are written as 45 lines of 9, as 9 lines of 45 or as a single line.
        // The result must not differ, so the reader has to count fields and not lines.
        var layout = string.Join('\n', LayoutFields.Chunk(fieldsPerLine).Select(line => string.Join('\t', line)));
        var stage = With((MapTable.Name, StageRow), ("A_Kor", layout)).Get<MapTable>(MapTable.Name).Get("A")!;

        // The fields run board row by board row, with nine fields for each of the five layers in
        // turn. Cell 10 is row 1, column 1, so it lies at 45 + 1 = 46 in the first layer and 9
        // further on in each next one, up to 82.
        Assert.Equal(["46", "55", "64", "73", "82"], [stage.maBlock[10], stage.maBTile[10], stage.maFTile[10], stage.maDir[10], stage.maWarpIndex[10]]);
        // Cell 80 is the last on the board, 8 * 45 + 4 * 9 + 8 = 404. The array has one entry more
        // than the 81 cells, and that one stays empty.
        Assert.Equal(["404", ""], stage.maWarpIndex.Skip(80));
        Assert.Equal([MissionType.Block, MissionType.bSlate, MissionType.None], stage.m_ListMissionType.ToArray());
        Assert.Equal([1, 0, 0, 30, 12, 0, 1, 1, 0, 1, 1, 0], stage.miM_Value.Concat(stage.miM_Count).Concat(stage.miPossibleBlock));
        Assert.Equal((25, 9000, 2), (stage.miMoveCount, stage.miS_Count, stage.miSkillDisableCheck));
    }

    [Fact]
    public void TheWorldMapGivesTwentyStagesAPage()
    {
        static string Page(int page, string name) => $"{page}\t{string.Join('\t', Enumerable.Range(1, 20).Select(node => name + node))}\t4\n";
        // Page 2 is written first on purpose: stage numbers follow the page number, not the order
        // of the rows. Stage 21 is therefore b1, and 0 and 41 lie just outside the two pages and
        // give null.
        var map = With(("T", Page(2, "b") + Page(1, "a"))).Get<WorldMapTable>("T");

        Assert.Equal([null, "a1", "a20", "b1", "b20", null], new[] { 0, 1, 20, 21, 40, 41 }.Select(stage => map.Get(stage)?.MapName));
        Assert.Equal(40, map.miStageCount);
    }

    [Theory]
    [InlineData("1/1 2/2 2/2", "WorldMapData_Kor, row 3: page 2 is listed twice")]
    [InlineData("1/1 3/3", "WorldMapData_Kor: page 2 is missing")]
    [InlineData("1/1 2/11", "WorldMapData_Kor, row 2: page 2 has the theme 11, not one from 1 to 10")]
    [InlineData("1/1 2/0", "WorldMapData_Kor, row 2: page 2 has the theme 0")]
    public void AWorldMapThatTheLobbyCannotWalkIsRefusedByItsPage(string pages, string expected)
    {
        var driver = new GameDriver(new() { Tables = With((WorldMapTable.Name, WorldMap(pages))) }).Run(1);

        Assert.StartsWith(expected, driver.Game.Tables.LoadFailure?.Message);
        // Cutting after the colon drops the table and row from the expected text, leaving for
        // instance "page 2 is listed twice", which the label must contain. The label uses no-break
        // spaces, which are turned into plain ones before comparing.
        Assert.Contains(expected[(expected.IndexOf(':') + 2)..], driver.TextOf("Loading Root/LoadFailure/Label").Replace('\u00A0', ' '));
    }

    [Theory]
    [InlineData("1/1 2/2 2/2", 3, "already used in line 2")]
    [InlineData("1/1 3/3", 0, "page 2 is missing")]
    [InlineData("1/1 2/11", 2, "the theme 11")]
    [InlineData("1/1 2/2", 0, "the map walks 50 pages, not 2")]
    public void TheCheckNamesAWorldMapThatTheLobbyCannotWalk(string pages, int line, string problem)
    {
        var fault = Assert.Single(new TableCheck(With((WorldMapTable.Name, WorldMap(pages)))).Run());

        Assert.Equal(("content/tables/WorldMapData_Kor.tsv", line), (fault.File, fault.Line));
        Assert.Contains(problem, fault.Message);
    }

    [Fact]
    public void TheCatalogueKeepsEveryRowAndGivesTheLastOfAnId()
    {
        static string Row(int amount) => $"7\t1\tpack\t11\t{amount}\t0\t0\t0\t0\t0\t0\t0\t0\t0\tko\ten\n";
        var shop = With(("T", Row(1) + Row(2))).Get<ShopMDDataTable>("T");

        // Both rows stay in the list although they share the id 7, and the lookup gives the later
        // one with amount 2. This is the reverse of the popup conditions, where the first row of a
        // key wins.
        Assert.Equal((2, 2), (shop.listShopMDData.Count, shop.Get(7)!.Amount));
        Assert.Null(shop.Get(8));
    }

    [Fact]
    public void MessagesComeFromThePlayersLanguageAlone()
    {
        var tables = With(("Message_de", "a\tx|y[n]z"), ("Message_Eng", "b\tEnglish"));
        var driver = new GameDriver(new() { Locale = "de-AT", Tables = tables });

        // The bar and "[n]" both become line breaks. The key b exists in English alone, so a
        // German player gets an empty text and no English one. Asking for it is also what writes
        // the error expected next, so the order of the two assertions matters.
        Assert.Equal(("x\ny\nz", "", "de"), (LM.GetMsg("a"), LM.GetMsg("b"), driver.World.TextLocale));
        Assert.Equal(["Missing Message String : b"], driver.Errors);
    }

    [Fact]
    public void APlainLanguageFileReplacesTextsAndAddsNone()
    {
        using var folder = new TempFolder();
        File.WriteAllText(folder.Below("Patch.tsv"), "b\tnew\nc\tunknown");
        var table = With(("T", "a\told\nb\told")).Get<MessageTable>("T");
        string TextsWith(string patch) =>
            string.Join(' ', table.LoadLanguageFile(new PlainTables(folder.Path), patch).GetDic().Values.Select(row => row.mMessage));

        // The patch is applied first, and the second call still finds "old old", so
        // LoadLanguageFile must leave the table it is called on unchanged. The key c is unknown to
        // the table and is dropped, and a missing patch file counts as no changes.
        Assert.Equal(("old new", "old old"), (TextsWith("Patch"), TextsWith("Gone")));
    }

    [Fact]
    public void TablesLoadOneAFrameAndSeedTheCoolDowns()
    {
        var first = new GameDriver(new() { Tables = With((PopupConditionDataTable.Name, "5\t0\t0\t0\t0\t0\t0\t0\t0\t0")) });
        Assert.Equal(20, first.World.Frame);
        // The default of -1 tells a value of 0 that was written at the start from one that was
        // never written. After the restart the 3 must survive, so the start may fill in only what
        // is missing.
        Assert.Equal(0, first.Game.Prefs.GetInt("PopupCoolTime1", -1));

        first.Game.Prefs.SetInt("PopupCoolTime1", 3);
        Assert.Equal(3, first.Restart().Game.Prefs.GetInt("PopupCoolTime1"));
    }

    /// <summary>
    /// The label keeps words and their numbers together with no-break spaces, and the Japanese text
    /// marks its possible line breaks with zero-width spaces. The log line has neither and stays
    /// English, whatever the locale.
    /// </summary>
    [Theory]
    [InlineData("en", "The game's data could not be loaded. Please install the game again.",
        "RandomMissionData_Kor, row\u00A01: column\u00A02 holds “x”, which is not a whole number")]
    [InlineData("de", "Die Spieldaten konnten nicht geladen werden. Bitte installiere das Spiel neu.",
        "RandomMissionData_Kor, Zeile\u00A01: Spalte\u00A02 enthält „x“, und das ist keine ganze Zahl")]
    [InlineData("ja", "ゲームデータを\u200B読み込めませんでした。\u200B再インストールして\u200Bください。",
        "RandomMissionData_Kor、\u200B1行目：\u200B2列目の\u200B「x」は\u200B整数では\u200Bありません")]
    public void ABrokenTableStopsTheLoadingAndTellsThePlayerInTheirLanguageAndTheLogInEnglish(
        string locale, string headline, string detail)
    {
        var driver = new GameDriver(new() { Locale = locale, Tables = With((RandomMissionTable.Name, "1\tx")) }).Run(1);

        Assert.False(driver.Game.Tables.CompliteLoad);
        Assert.Equal($"{headline}\n\n{detail}", driver.TextOf("Loading Root/LoadFailure/Label"));
        Assert.Equal(
            "A table could not be loaded: RandomMissionData_Kor, row 1: column 2 holds \"x\", which is not a whole number",
            Assert.Single(driver.Host.Lines));
    }

    [Fact]
    public void AGarbledNameOnTheWorldMapIsFoundAtTheStartAndNotWhenItsStageIsPlayed()
    {
        // One letter of one stage name is spoiled in the shipped map, so the row still parses and
        // only the comparison with the stage table can find it.
        var garbled = Shipped.Tables.ReadText(WorldMapTable.Name).Replace("Stage0007", "St#ge0007");

        var driver = new GameDriver(new() { Tables = Shipped.Tables.With((WorldMapTable.Name, garbled)) });

        Assert.Equal("WorldMapData_Kor: stage 7 is not in MapData_Kor", driver.Game.Tables.LoadFailure?.Message);
    }

    [Fact]
    public void TheCheckReportsEveryBadRowWithItsLine()
    {
        var faults = new TableCheck(With(("Message_it", "a\tA\nlonely\na\tagain\n\n"))).Run();

        Assert.Equal([2, 3, 4], faults.Where(fault => fault.File == "content/tables/Message_it.tsv").Select(fault => fault.Line).Order());
    }

    /// <summary>
    /// Tables that are not named here keep their shipped content, which lets a whole game start
    /// although a test writes just one or two of them.
    /// </summary>
    private static TableLibrary With(params (string, string)[] tables) => Shipped.Tables.With(tables);

    /// <summary>A world map of the shipped stages, written page/theme for each row, such as "1/1 2/2".</summary>
    private static string WorldMap(string pages) => string.Concat(pages.Split(' ').Select(row => row.Split('/')).Select(row =>
        $"{row[0]}\t{string.Join('\t', Enumerable.Range(1, 20).Select(node => $"Stage{(20 * (int.Parse(row[0]) - 1)) + node:D4}"))}\t{row[1]}\n"));
}
