/*
 * Checks how text is broken into lines, shrunk, coloured and cached, mostly by calling the
 * typesetter directly. A box size of zero sets no limit, which lets a test restrict the width
 * alone. Lines are joined with a bar for comparison, and the size that comes back tells whether
 * the text had to shrink. Where colours matter, text is drawn to a bitmap and its pixels are
 * searched.
 */
using System.Text;
using SkiaSharp;

namespace Ambrune.Tests.Engine;

public sealed class TextTests : IDisposable
{
    private readonly Typesetter typesetter = new();

    public void Dispose() => typesetter.Dispose();

    /// <summary>
    /// Colour marks vanish from the lines, while "[x]" is no mark and stays as text. Japanese lines
    /// do not begin with a full stop or end with an opening bracket. A zero-width space decides the
    /// break where there is one: 85 would hold four kana, yet the line ends after two. A hyphen
    /// allows a break in the Russian word but not before the Portuguese pronouns.
    /// </summary>
    [Theory]
    [InlineData("en", "one [ff0000]two[-] three\n\n[x]", 95, "one two|three||[x]")]
    [InlineData("fr", "oui oui !", 70, "oui|oui !")]
    [InlineData("ja", "あいう。えお「か」", 65, "あい|う。え|お|「か」")]
    [InlineData("ja", "あい\u200Bうえお", 85, "あい|うえお")]
    [InlineData("ko", "가나 다라마", 75, "가나|다라마")]
    [InlineData("th", "ออก\u200Bจาก\u200Bเกม", 55, "ออก|จาก|เกม")]
    [InlineData("pt", "Um Combina-a", 143, "Um|Combina-a")]
    [InlineData("pt", "Um Combina-lo", 143, "Um|Combina-lo")]
    [InlineData("ru", "онлайн-сервиса", 120, "онлайн-|сервиса")]
    public void LinesBreakWhereTheLanguageAllows(string locale, string text, float width, string lines)
    {
        var block = typesetter.Set(text, new TextStyle(20, TextAlign.Left), new Vector2(width, 0), locale);

        Assert.Equal((lines, 20), (string.Join('|', block.Lines), block.Size));
    }

    [Theory]
    [InlineData("en", "page_unavailable", "The page could|not be opened.|Please check that a web|browser is installed.")]
    [InlineData("ru", "page_unavailable", "Не\u00A0удалось|открыть страницу.|Проверьте, установлен\u00A0ли|веб-браузер.")]
    [InlineData("de", "ad_loading_notice", "Noch ist keine|Werbung bereit.|Versuch es gleich noch mal.")]
    public void EachCentredParagraphIsBalancedOnItsOwnSoNoWordIsLeftAlone(string locale, string message, string lines)
    {
        // Runs the game itself, so text, style and box are those of the real popup and change
        // along with it.
        var driver = new GameDriver(new() { Locale = locale, Scene = null });
        driver.Game.Popups.ShowMsgPopup(MsgPopupType.OK, LM.GetMsg(message));
        var label = driver.Step().Find("Popup Root/MsgPopup/Center/Msg/Label").Get<Label>();

        var block = typesetter.Set(label.Text, label.Style, label.Size, driver.World.TextLocale);

        // Getting the style's own size back shows that the message fits without shrinking.
        Assert.Equal((lines, label.Style.Size), (string.Join('|', block.Lines), block.Size));
    }

    [Fact]
    public void TextShrinksBeforeAWordIsSplitAndOwnsUpWhenItCannotFit()
    {
        var style = new TextStyle(40, Outline: 3);
        var shrunk = typesetter.Set("Einstellungen", style, new Vector2(200, 200), "de");

        Assert.Single(shrunk.Lines);
        // The lower bound matters too: the word should shrink only as far as the width demands.
        Assert.InRange(shrunk.Extent.X, 185, 200);
        Assert.True(shrunk.Fits);
        Assert.False(typesetter.Set("Einstellungen", style, new Vector2(40, 20), "de").Fits);
        // Plenty of height does not help a box that is too narrow for the word.
        Assert.False(typesetter.Set("Einstellungen", style, new Vector2(60, 400), "de").Fits);
    }

    [Fact]
    public void EveryScriptHasAFontAndHanFollowsTheLocale()
    {
        Assert.All("éЖếก한あ简體".EnumerateRunes(), rune => Assert.True(typesetter.Covers(rune, "en")));
        // A private-use code point, for which no font should claim a glyph.
        Assert.False(typesetter.Covers(new Rune(0x10FFF0), "en"));
        // One code point whose shape differs between Japanese and Chinese, so equal pixels would
        // mean that the locale was ignored.
        Assert.NotEqual(Pixels("直", "ja", SKColors.White), Pixels("直", "zh-Hans", SKColors.White));
    }

    [Fact]
    public void MarksColourTheirPart()
    {
        var pixels = Pixels("I[ff0000]I[-]", "en", SKColors.White);

        // White is the unmarked letter, red the marked one, and blue the outline that Pixels draws
        // around both.
        Assert.All([SKColors.White, SKColors.Red, SKColors.Blue], color => Assert.Contains(color, pixels));
    }

    [Fact]
    public void TheFillsAlphaFadesTheOutlineAlike()
    {
        var world = Sandbox.NewWorld();
        var label = new Label { Text = "II", Style = new(90, Outline: 8), Color = new(1, 0, 0, 0.4f), OutlineColor = new(0, 0, 1) };
        world.Add(Tree.Group("text", Tree.Shade("back", Color.Black), Tree.Group("label").With(label)));
        using var renderer = new Renderer(Shipped.Art);
        using var picture = SKBitmap.FromImage(renderer.Snapshot(world));

        // An alpha of 0.4 over black gives 0.4 * 255 = 102. The outline's own colour is opaque, so
        // its blue can stay near 102 only if the fill's alpha is applied to it as well.
        Assert.InRange(picture.Pixels.Max(pixel => pixel.Red), 100, 104);
        Assert.InRange(picture.Pixels.Max(pixel => pixel.Blue), 100, 104);
    }

    [Fact]
    public void ATextInUseIsKeptWhileOthersAreForgotten()
    {
        var (steady, passing) = (Set("Moves"), Set("0"));
        for (var score = 1; score < 1000; score++)
        {
            Set($"{score}");
            // Asking again in every round is what keeps this block in use. "0" is not asked for
            // again until the end, and by then it must have been set anew.
            Assert.Same(steady, Set("Moves"));
        }

        Assert.NotSame(passing, Set("0"));

        TextBlock Set(string text) => typesetter.Set(text, new TextStyle(20), Vector2.Zero, "en");
    }

    private SKColor[] Pixels(string text, string locale, SKColor fill)
    {
        using var bitmap = new SKBitmap(100, 100);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        // With a zero box the text is centred on the origin, so the origin is moved to the middle
        // of the bitmap.
        canvas.Translate(50, 50);
        typesetter.Set(text, new TextStyle(50, Outline: 4), Vector2.Zero, locale).Draw(canvas, fill, SKColors.Blue);
        return bitmap.Pixels;
    }
}
