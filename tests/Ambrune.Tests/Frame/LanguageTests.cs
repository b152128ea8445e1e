/*
 * Checks how a locale selects the game's language, and tries out the tools that look for faults in
 * message tables and labels. The table tests put altered text over the shipped tables with With
 * and run a check on the result; the label test typesets one German word at several sizes.
 */
namespace Ambrune.Tests.Frame;

public sealed class LanguageTests
{
    /// <summary>
    /// Hyphen and underscore both separate the region, and an encoding or @ suffix is ignored. For
    /// Chinese the script outranks the region, so zh-Hans-HK is simplified while zh-HK is
    /// traditional. A bare zh, an unsupported language and an empty locale fall back to English.
    /// </summary>
    [Theory]
    [InlineData("ko-KR", "Kr", "포기하기")]
    [InlineData("en-GB", "En", "Give up")]
    [InlineData("ja_JP.UTF-8", "Jp", "あきらめる")]
    [InlineData("zh-CN", "zhCN", "放弃")]
    [InlineData("zh-Hans-HK", "zhCN", "放弃")]
    [InlineData("zh_TW", "zhTW", "放棄")]
    [InlineData("zh-HK", "zhTW", "放棄")]
    [InlineData("ru", "Ru", "Сдаться")]
    [InlineData("fr-CA", "Fr", "Abandonner")]
    [InlineData("es_ES@euro", "Es", "Rendirse")]
    [InlineData("pt-BR", "Pt", "Desistir")]
    [InlineData("de-AT", "De", "Aufgeben")]
    [InlineData("th-TH", "Th", "ยอมแพ้")]
    [InlineData("vi-VN", "Vi", "Bỏ\u00A0cuộc")]
    [InlineData("id-ID", "Id", "Menyerah")]
    [InlineData("it-IT", "It", "Rinuncia")]
    [InlineData("zh", "En", "Give up")]
    [InlineData("nl-NL", "En", "Give up")]
    [InlineData("", "En", "Give up")]
    public void TheGameSpeaksTheLanguageOfTheLocale(string locale, string code, string giveUp)
    {
        var driver = new GameDriver(new() { Locale = locale });

        Assert.Equal((code, giveUp), (driver.Game.mCountryStr, LM.GetMsg("GiveUp")));
    }

    [Theory]
    [InlineData("time\t{1} h, {0} d", null)]
    [InlineData("", "is missing")]
    [InlineData("time\t ", "is empty")]
    [InlineData("time\t{0} d", "placeholders")]
    [InlineData("time\t{0} d {1} h }", "placeholders")]
    [InlineData("time\t{0} {1} \U0010FFF0", "U+10FFF0")]
    [InlineData("time\t{0} {1}\nextra\tx", "does not exist in English")]
    public void ATranslationIsHeldAgainstTheEnglish(string italian, string? fault)
    {
        // Each language but Italian gets the same text as English, so a fault can come only from
        // the Italian row. Placeholders may change their order but must not be missing or leave a
        // stray brace.
        var tables = Language.All.Select(each => (each.TableName, each.Locale == "it" ? italian : "time\t{0}d {1}h"));

        var faults = new TranslationCheck(Shipped.Tables.With([.. tables])).Run().ToList();

        Assert.Equal(fault is null ? [] : ["content/tables/Message_it.tsv"], faults.Select(found => found.File));
        Assert.All(faults, found => Assert.Contains(fault!, found.Message));
    }

    [Fact]
    public void MessagesThatAreLackingOrNeverUsedAreFound()
    {
        // These ids are taken out of the English table, so the check must find their uses in the
        // game by itself.
        string[] lacking = ["Few_move", "GiveUp", "I3Explanation", "Tutorial 451"];
        var english = Shipped.Tables.ReadText("Message_Eng").Split('\n').Where(row => !lacking.Contains(row.Split('\t')[0]));
        var tables = Shipped.Tables.With(("Message_Eng", string.Join('\n', english.Prepend("Tutorial 9\tNo such lesson"))));

        var faults = new MessageUseCheck(tables).Run().Select(fault => fault.Message);

        Assert.All(lacking, id => Assert.Contains($"there is no message \"{id}\"", faults));
        Assert.Contains("the message \"Tutorial 9\" is never used", faults);
        // Tutorial 8 must stay unreported, which shows that ids are judged by their number and not
        // by a shared prefix.
        Assert.DoesNotContain("the message \"Tutorial 8\" is never used", faults);
    }

    [Theory]
    [InlineData(30, 400, null)]
    [InlineData(30, 190, null)]
    [InlineData(16, 400, null)]
    [InlineData(60, 200, "has shrunk")]
    [InlineData(30, 170, "has shrunk")]
    [InlineData(20, 115, "has shrunk")]
    [InlineData(30, 40, "does not fit")]
    public void ALabelIsReportedWhenItsTextIsHardToRead(float size, float width, string? fault)
    {
        using var typesetter = new Typesetter();
        // The box is only as high as the font size, so the word has to fit on one line.
        var label = new Label { Style = new(size), Size = new(width, size) };

        var found = Legibility.FaultOf(label, typesetter.Set("Einstellungen", label.Style, label.Size, "de"));

        // Cuts off the sizes that follow "from", so the test depends on the kind of fault and not
        // on exact measurements.
        Assert.Equal(fault, found?.Split(" from")[0]);
    }
}
