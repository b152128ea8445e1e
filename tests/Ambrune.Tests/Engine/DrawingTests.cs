/*
 * Renders small worlds to bitmaps and compares the pixels with known colours, with a second way of
 * painting the same art, or with another run of the same world. The art is a handful of SVG texts
 * served from memory, so expected colours can be read from this code. Tolerances allow for
 * rounding and edge pixels but not for a visible fault. The last test also renders on several
 * threads at once, with the art library shared between them.
 */
using System.Text;
using SkiaSharp;
using static Ambrune.Engine.Tree;

namespace Ambrune.Tests.Engine;

public class DrawingTests
{
    /// <summary>
    /// The left quarter is red and the rest blue, so flipping, scrolling, tinting and cutting each
    /// leave a different row of stripes.
    /// </summary>
    private const string Flag = """
        <svg xmlns="http://www.w3.org/2000/svg" width="40" height="40">
          <rect width="40" height="40" fill="#00f"/><rect width="10" height="40" fill="#f00"/>
        </svg>
        """;

    /// <summary>
    /// A row of variants.tsv gives a new name, the art it is made from, and a replacement in its
    /// text. "lime" is the flag with blue turned to green, and "sliced" is the flag with margins of
    /// 10 added to the svg tag.
    /// </summary>
    private static readonly ArtLibrary Art = new(new Files(new()
    {
        ["Art/flag.svg"] = Flag,
        ["Art/ball.svg"] = """
            <svg xmlns="http://www.w3.org/2000/svg" width="40" height="40">
              <circle cx="20" cy="20" r="19" fill="#fc8" opacity=".8"/><circle cx="14" cy="12" r="6" fill="#48f"/>
            </svg>
            """,
        ["Art/sky.svg"] = """<svg xmlns="http://www.w3.org/2000/svg" width="72" height="128"><rect width="72" height="128" fill="#0a0"/></svg>""",
        ["Art/variants.tsv"] = "lime\tflag\t#00f=#0f0\nsliced\tflag\t<svg=<svg data-slice=\"10 10 10 10\"\n",
    }));

    /// <summary>
    /// Each letter is the colour in the middle of one quarter of the sprite, with a dot for
    /// anything else. Scrolling by 0.5 moves the red quarter to third place. A red tint turns blue
    /// into black, since colours multiply. "sliced" keeps its red margin so narrow that the first
    /// sample is already blue. In "covered" the lime flag wins through its higher panel, although
    /// the other has depth 9.
    /// </summary>
    [Theory]
    [InlineData("plain", "RBBB")]
    [InlineData("flipped", "BBBR")]
    [InlineData("variant", "RGGG")]
    [InlineData("sliced", "BBBB")]
    [InlineData("half filled", "RB..")]
    [InlineData("scrolled", "BBRB")]
    [InlineData("tinted", "RKKK")]
    [InlineData("covered", "RGGG")]
    public void ASpriteShowsAsAsked(string how, string stripes)
    {
        var world = Sandbox.NewWorld();
        var sprite = world.Add(Image("sprite", "flag", 400, 400)).Get<Sprite>();
        Action change = how switch
        {
            "flipped" => () => sprite.FlipX = true,
            "variant" => () => sprite.Name = "lime",
            "sliced" => () => sprite.Name = "sliced",
            "half filled" => () => sprite.FillAmount = 0.5f,
            "scrolled" => () => sprite.Scroll = new Vector2(0.5f, 0),
            "tinted" => () => sprite.Color = new Color(1, 0, 0),
            "covered" => () => world.Add(Group("both", Image("top", "lime", 400).OnPanel(1), Image("under", "flag", 400).AtDepth(9))),
            _ => world.Step,
        };
        change();

        using var renderer = new Renderer(Art);
        using var picture = SKBitmap.FromImage(renderer.Snapshot(world, new Viewport(360, 640)));

        // The viewport shows the world at half size, so the 400 wide sprite covers columns 80 to
        // 280 and each quarter is 50 wide. The samples lie at the quarters' middles: 80 + 25 =
        // 105, then 50 further each time.
        Assert.Equal(stripes, string.Concat(new[] { 105, 155, 205, 255 }.Select(x => (uint)picture.GetPixel(x, 320) switch
        {
            0xffff0000 => 'R',
            0xff00ff00 => 'G',
            0xff0000ff => 'B',
            0xff000000 => 'K',
            _ => '.',
        })));
    }

    [Theory]
    [InlineData(720, 1280)]
    [InlineData(1501, 1803)]
    [InlineData(203, 611)]
    public void TheBlitterPaintsWhatSkiaPaints(int width, int height)
    {
        var world = Sandbox.NewWorld();
        // Covers turned, stretched, mirrored, faded, additive, partly filled and clipped images,
        // some of them reaching past the picture. The motions ignore their argument, so both
        // drawings see the same poses.
        world.Add(Group("scene",
            Image("beyond every edge", "ball", 1500).Moving(_ => new Pose(Rotation: 20)),
            Image("grown past the edges", "ball", 400).At(60, -120).Moving(_ => new Pose(ScaleX: 2.6f, ScaleY: 3.4f, Alpha: 0.6f)),
            Image("upright", "ball", 203).At(-150, 400),
            Image("flipped and faint", "flag", 150).At(200, 400).Moving(_ => new Pose(ScaleX: -1.2f, Alpha: 0.5f)),
            Image("light", "ball", 300).Set<Sprite>(light => (light.Additive, light.Color) = (true, new Color(1, 0.5f, 0.2f, 0.7f))),
            Image("part", "ball", 250).At(-150, -400).Moving(_ => new Pose(Rotation: 90)).Set<Sprite>(part => part.FillAmount = 0.3f),
            Group("window", Shade("shade", new Color(0, 1, 0, 0.4f))).At(200, -400).With(new Panel { ClipSize = new Vector2(99, 205) })));
        using var renderer = new Renderer(Art);

        // Only BGRA pixels go to the blitter. Along an edge the two may take different sides for a pixel.
        var differing = Pixels(SKColorType.Bgra8888).Zip(Pixels(SKColorType.Rgba8888), (a, b) =>
            Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue) > 16 || a.Alpha != b.Alpha);
        Assert.InRange(differing.Count(differs => differs), 0, 20);

        // Draws the unchanged world straight into the bitmap's own memory, so the pixel format is
        // the only difference between the two results.
        SKColor[] Pixels(SKColorType type)
        {
            using var bitmap = new SKBitmap(width, height, type, SKAlphaType.Premul);
            using var surface = SKSurface.Create(bitmap.Info, bitmap.GetPixels());
            renderer.Draw(world, surface, new Viewport(width, height));
            return bitmap.Pixels;
        }
    }

    /// <summary>A picture as large as the screen is painted by several threads, each a band of its rows: no seam shows.</summary>
    [Fact]
    public void ALargePictureShowsAsOnePaintedWhole()
    {
        var world = Sandbox.NewWorld();
        world.Add(Image("backdrop", "ball", World.Width, World.Height));
        using var renderer = new Renderer(Art);
        using var shown = SKBitmap.FromImage(renderer.Snapshot(world));

        // The reference is painted in one go: first the art alone on a transparent bitmap, then
        // that picture over the surround's colour.
        using var whole = new SKBitmap(shown.Width, shown.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(whole))
        {
            canvas.Clear();
            Art.Find("ball")!.Paint(canvas, whole.Width, whole.Height);
        }

        using var expected = new SKBitmap(shown.Width, shown.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(expected))
        using (var picture = SKImage.FromBitmap(whole))
        {
            canvas.Clear(new SKColor(0x1b, 0x10, 0x33));
            canvas.DrawImage(picture, 0, 0, SKSamplingOptions.Default);
        }

        // Where a band ends, Skia cuts curves at the edge, and their edge pixels may come out a shade lighter or darker.
        var rows = Enumerable.Range(0, shown.Height).Select(y => Enumerable.Range(0, shown.Width).Select(x =>
        {
            var (a, b) = (shown.GetPixel(x, y), expected.GetPixel(x, y));
            return Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue);
        }).ToList()).ToList();
        // A seam would run along a row and change many of its pixels. One pixel may therefore
        // differ by up to 96 over its three channels, but no row may have more than 8 pixels that
        // differ by over 16.
        Assert.InRange(rows.Max(row => row.Max()), 0, 96);
        Assert.InRange(rows.Max(row => row.Count(difference => difference > 16)), 0, 8);
    }

    /// <summary>The surface still holds the last frame, so whatever the surround does not cover shows old pixels.</summary>
    [Theory]
    [InlineData("a backdrop fills the surface", 360, 640, 1, 0xff00aa00)]
    [InlineData("a wider window", 480, 640, 1, 0xff1b1033)]
    [InlineData("a faded backdrop", 360, 640, 0.5f, 0xff0e5d1a)]
    public void TheSurroundShowsWhereNothingCoversIt(string how, int width, int height, float alpha, uint corner)
    {
        var world = Sandbox.NewWorld();
        world.Add(Image("backdrop", "sky", World.Width, World.Height)).Alpha = alpha;
        using var renderer = new Renderer(Art);
        using var bitmap = new SKBitmap(width, height, SKColorType.Bgra8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(bitmap.Info, bitmap.GetPixels());
        surface.Canvas.Clear(SKColors.Magenta);

        renderer.Draw(world, surface, new Viewport(width, height));

        var shown = bitmap.GetPixel(0, 0);
        // The faded case is the even mix of backdrop and surround: green is (0xaa + 0x10) / 2 =
        // 0x5d. In the 480 wide window the scene takes only 360 columns, so the corner lies beside
        // it.
        var expected = new SKColor(corner);
        Assert.True(
            Math.Abs(shown.Red - expected.Red) + Math.Abs(shown.Green - expected.Green) + Math.Abs(shown.Blue - expected.Blue) <= 6,
            $"{how}: {shown}");
    }

    [Fact]
    public async Task OneSeedGivesTheSameFramesOnAnyThreadDrawnOrNot()
    {
        // The first two films share a seed and differ only in whether each frame was drawn, so
        // drawing must not disturb the world's random numbers. The third shows that the seed
        // matters at all.
        var pictures = await Task.WhenAll(Task.Run(() => Film(7, true)), Task.Run(() => Film(7, false)), Task.Run(() => Film(8, false)));

        Assert.Equal(pictures[0], pictures[1]);
        Assert.NotEqual(pictures[0], pictures[2]);
    }

    /// <summary>
    /// Steps a seeded world for 30 frames and returns its last picture as PNG bytes, so that two
    /// films can be compared byte for byte.
    /// </summary>
    private static byte[] Film(int seed, bool drawEveryFrame)
    {
        var world = Sandbox.NewWorld(seed);
        using var renderer = new Renderer(Art);
        var sparks = new ParticleStyle { Sprites = ["flag"], Speed = (50, 300), Stream = true };
        // The callback reaches its world through World.Current, which has to be the world being
        // stepped even while other threads step theirs.
        world.Add(Group("maker")).Attach(new Panel()).CallEvery(0.1f, () =>
            World.Current.Add(Emitter("sparks", sparks)).Move(World.Current.Random.InsideUnitSphere() * 300, 0.3f, Ease.OutBack));
        for (var i = 0; i < 30; i++)
        {
            world.Step();
            if (drawEveryFrame)
                renderer.Snapshot(world).Dispose();
        }

        // Gets a unique name, so films made at the same time do not write over each other.
        var file = Path.GetTempFileName();
        renderer.SavePng(world, file);
        var png = File.ReadAllBytes(file);
        File.Delete(file);
        return png;
    }

    /// <summary>
    /// An unknown path throws instead of giving null, and List returns every key whatever the
    /// folder.
    /// </summary>
    private sealed class Files(Dictionary<string, string> texts) : IResources
    {
        public Stream? Open(string path) => new MemoryStream(Encoding.UTF8.GetBytes(texts[path]));

        public IEnumerable<string> List(string folder) => texts.Keys;
    }
}
