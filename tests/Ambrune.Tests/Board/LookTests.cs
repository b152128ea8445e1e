/*
 * Checks how board pieces look, from the names of their sprites and bursts down to rendered
 * pixels. Some tests ask the name tables directly. Others build objects from templates in the
 * shared world field, move time on with Step or Run, and then compare either the sprite names that
 * Shown gathers or the bitmaps that Picture renders. xUnit makes a new instance of the class for
 * each test case, so no test sees objects or elapsed time left by another.
 */
using Ambrune.Tests.Engine;
using SkiaSharp;

namespace Ambrune.Tests.Board;

public class LookTests
{
    private readonly World world = Sandbox.NewWorld(catalog: GameSetup.Catalog);

    /// <summary>
    /// The special kind alters the name of a plain colour, so BlueBlock with Bomb gives
    /// "BlueFrame", but Compass stays "Compass" even with VLine. RedBlock with Count falls back to
    /// the plain "Red". A kind without a sprite must give an empty name rather than throw, and Max
    /// is the answer for kinds without a burst of their own.
    /// </summary>
    [Theory]
    [InlineData(BlockType.BlueBlock, SBlockType.Bomb, "BlueFrame", EffectType.BlueBlock)]
    [InlineData(BlockType.PurpleBlock, SBlockType.HLine, "PurpleHorizontal", EffectType.PurpleBlock)]
    [InlineData(BlockType.RedBlock, SBlockType.Count, "Red", EffectType.RedBlock)]
    [InlineData(BlockType.Bomb01, SBlockType.ColorBomb, "ColorBomb", EffectType.Max)]
    [InlineData(BlockType.Compass, SBlockType.VLine, "Compass", EffectType.Max)]
    [InlineData(BlockType.DisColor_Green, SBlockType.None, "DisBlock_Green", EffectType.Pot_Green)]
    [InlineData(BlockType.RedBlock_V, SBlockType.None, "", EffectType.Max)]
    public void ABlockHasItsSpriteAndItsBurst(BlockType type, SBlockType special, string sprite, EffectType burst) => Assert.Equal(
        (sprite, burst), (SpriteNames.GetBlockSpriteNameByType(type, special), SpriteNames.GetEffectTypeByBlockType(type)));

    /// <summary>
    /// Pairs each plain colour with both line directions. Purple with HLine, for example, needs
    /// frames that begin with "PurpleHorizontal", so a LineIndex that mixed up two colours or
    /// directions would fail here.
    /// </summary>
    [Fact]
    public void ALineBlocksFramesHaveItsColourAndDirection() => Assert.All(
        BlockRules.Colors.ToArray().SelectMany(colour => new[] { (colour, line: SBlockType.HLine), (colour, line: SBlockType.VLine) }),
        block => Assert.All(
            FrameSets.Get(FrameSets.LineIndex(block.colour, block.line)),
            frame => Assert.StartsWith(SpriteNames.GetBlockSpriteNameByType(block.colour, block.line), frame)));

    [Theory]
    [InlineData(BlockType.Bomb01, SBlockType.ColorBomb, true)]
    [InlineData(BlockType.Marble_On, SBlockType.None, true)]
    [InlineData(BlockType.Marble_Off, SBlockType.None, false)]
    public void AColourBombAndAWokenLadybirdMoveAtRest(BlockType type, SBlockType special, bool moves)
    {
        var picture = world.Instantiate(BoardTemplates.Block).Get<Sprite>("BaseImg");
        picture.Name = SpriteNames.GetBlockSpriteNameByType(type, special);
        // The set keeps each name once: a still picture leaves one entry after 30 frames, and an
        // animated one leaves more. The name is read before each step, so the very first frame
        // counts too.
        var seen = new HashSet<string>();
        for (var frame = 0; frame < 30; frame++, world.Step())
            seen.Add(picture.Shown);

        Assert.Equal(moves, seen.Count > 1);
    }

    /// <summary>
    /// The names are compared only with each other. An icon may be renamed freely, but two kinds
    /// that end in the same default name would fail.
    /// </summary>
    [Fact]
    public void EveryGoalThatCountsSpecialBlocksHasAnIconOfItsOwn() => Assert.Distinct(
        new[] { BlockType.None, BlockType.AllBomb, BlockType.AllVLine, BlockType.AllHLine, BlockType.ColorBomb }
            .Select(SpriteNames.GetBlockNameByType));

    [Fact]
    public void ARedrawnCellKeepsNothingOfItsEarlierTiles()
    {
        var tiles = Enum.GetValues<TileType>();
        // Takes every ordered pair of tile types, a type with itself included, so a new TileType
        // is covered without a change here.
        foreach (var (before, after) in tiles.SelectMany(before => tiles.Select(after => (before, after))))
        {
            // The type fills both the back and the front layer. The expected look comes from a
            // cell that never held anything else, so no sprite names need listing.
            var (used, fresh) = (Cell(before, before), Cell(after, after));
            used.Redraw(after, after);
            Assert.Equal(Shown(fresh), Shown(used));
        }
    }

    [Fact]
    public void ABagStaysOpenForHalfASecondAfterItsLastHit()
    {
        var bag = Cell(TileType.Normal, TileType.Bag);
        // The second hit comes 25 frames after the first. The bag is then still open 50 frames
        // after the first hit, which holds only if each hit starts the half second anew. The last
        // 10 frames bring it to 35 after the second hit, just past the limit.
        for (var hit = 0; hit < 2; hit++)
        {
            bag.OpenBag();
            // A redraw with the same tiles must not shut a bag that was just hit.
            bag.Redraw(TileType.Normal, TileType.Bag);
            world.Run(25);
            Assert.Equal("Bag_Open TileDefault", Shown(bag));
        }

        world.Run(10);
        Assert.Equal("Bag_Close TileDefault", Shown(bag));
    }

    [Fact]
    public void ADoorThatIsCarriedOffWhileItFallsDoesNotShutTheNextCave()
    {
        var cave = Cell(TileType.Normal, TileType.Cave_Open);
        cave.SwingDoor(TileType.Cave_Close);
        world.Run(10);
        Assert.Contains("Cave_Door", Shown(cave));

        // Puts an open cave in the cell while the old door is still falling. The 60 frames that
        // follow give that fall time to end, and its end must not draw a closed cave here.
        cave.SettleFront(TileType.Normal, TileType.Cave_Open);
        world.Run(60);
        Assert.Equal("Cave_House TileDefault", Shown(cave));
    }

    [Fact]
    public void TheFrameRunsRoundTheFloorAndMakesWayForAnOpenedExtension()
    {
        var play = Play.Board("R MapExtend_Right / G B");
        play.Game.Builder.SettingCellOutLine();
        var corner = play.CellAt(0, 0).Object.ScreenPosition;
        // Offsets from the centre of cell (0, 0), with y pointing up: (0, 43) lies above it and
        // (43, 0) to its right, towards the extension.
        Vector2[] places = [new(0, 43), new(43, 0), new(43, -32), new(75, -32), new(75, 43), new(-43, -37), new(0, -32)];
        Assert.Equal([true, true, true, true, false, true, false], Framed());

        // Once the extension opens, the frame leaves the three points between the two cells and
        // appears at the fifth, beyond the new floor. The points on the outer side of (0, 0) keep
        // it.
        play.CellAt(1, 0).FrontDeath(isSBlock: false, SkillType.None, BlockType.None);
        Assert.Equal([true, false, false, false, true, true, false], Framed());

        IEnumerable<bool> Framed()
        {
            // With the blocks hidden, a red or orange one cannot pass for the frame in the colour
            // test below. The world's origin is at pixel (360, 640), so a place at (0, 43) is read
            // from pixel (360, 597).
            play.Screen.mBlockListObj.Active = false;
            using var picture = Picture(play.Game.World);
            return [.. places.Select(place => corner + place)
                .Select(at => picture.GetPixel(360 + (int)at.X, 640 - (int)at.Y) is { Red: > 200, Blue: < 160 })];
        }
    }

    [Fact]
    public void ABurstLooksTheSameAtAnyScaleAndIsHiddenOnlyOnceItHasPlayedOut()
    {
        using var nothing = Picture(world);
        var blast = world.Instantiate(EffectTemplates.PathOf(EffectType.Bomb_Blast));
        blast.Get<HideEffect>().Show();
        world.Run(8);
        using var plain = Picture(world);
        blast.Scale = new Vector2(800);
        using var scaled = Picture(world);
        // Without this check, an effect that drew nothing would pass the comparison of scales. No
        // frame runs between the two pictures, so scale is their only difference.
        Assert.False(plain.Bytes.SequenceEqual(nothing.Bytes));
        Assert.True(plain.Bytes.SequenceEqual(scaled.Bytes));

        blast.Get<HideEffect>().ShowFor(0);
        // The time is read after ShowFor, so the wait follows whatever that call left in it.
        // Rounding up keeps the run from ending a part of a frame early.
        world.Run((int)MathF.Ceiling(blast.Get<HideEffect>().mf_HideTime * World.FramesPerSecond));
        using var spent = Picture(world);
        Assert.True(spent.Bytes.SequenceEqual(nothing.Bytes));
    }

    /// <summary>A cell that may take a jewel sparkles at a tenth of the size of the sparkle of a cell that takes it.</summary>
    [Fact]
    public void AJewelSparklesSmallWhereItMaySpreadAndFullWhereItDoes()
    {
        using var nothing = Picture(world);
        var sparkle = world.Instantiate(EffectTemplates.PathOf(EffectType.jeweltile_particle));
        sparkle.Get<HideEffect>().Show();
        world.Run(6);

        // A tenth of the width and height is about a hundredth of the area. The range leaves room
        // for soft edges, and its lower end proves that the small sparkle is still drawn.
        Assert.InRange(Lit(0.1f) / (float)Lit(1), 0.001f, 0.05f);

        int Lit(float scale)
        {
            sparkle.Scale = new Vector2(scale);
            using var picture = Picture(world);
            return picture.Pixels.Zip(nothing.Pixels).Count(pair => pair.First != pair.Second);
        }
    }

    [Fact]
    public void ABeamStrikesItsTargetAndKeepsItsColourForAColourlessKind()
    {
        var beam = world.Instantiate(EffectTemplates.Beam).Get<ColorBombBeam>();
        var (line, from, to) = (beam.Object.Get<Line>(), new Vector2(0.1f, 0), new Vector2(-0.25f, 0.5f));
        beam.SettingLineRenderer(from, to);
        beam.SettingColor(BlockType.GreenBlock);
        // Bomb01 has no colour, so this call must leave the green in place.
        beam.SettingColor(BlockType.Bomb01);
        // Before any frame has run, the line still ends where it starts; the 13 frames below carry
        // its end to the target.
        Assert.Equal(from, line.End);

        world.Run(13);
        Assert.Equal((from, to, new Color(0, 1, 0)), (line.Start, line.End, line.Color));
    }

    /// <summary>
    /// The bitmap holds its own pixels, so it outlives the renderer and the image closed here. The
    /// caller must dispose of it.
    /// </summary>
    private static SKBitmap Picture(World world)
    {
        using var renderer = new Renderer(Shipped.Art);
        using var image = renderer.Snapshot(world);
        return SKBitmap.FromImage(image);
    }

    /// <summary>
    /// Lists the sprites that can be seen in a cell, itself included, leaving out those that are
    /// stopped, unfilled or nameless. A turned sprite carries its angle, as in "Name@90". Sorting
    /// makes the text independent of the order of the parts.
    /// </summary>
    private static string Shown(CellView cell) => string.Join(' ', cell.Object.Descendants().Append(cell.Object)
        .Select(part => part.TryGet<Sprite>())
        .Where(sprite => sprite is { IsRunning: true, FillAmount: > 0, Name.Length: > 0 })
        .Select(sprite => sprite!.Object.Rotation == 0 ? sprite.Name : $"{sprite.Name}@{sprite.Object.Rotation}")
        .Order());

    private CellView Cell(TileType back, TileType front)
    {
        var cell = world.Instantiate(BoardTemplates.Cell).Get<CellView>();
        cell.Redraw(back, front);
        return cell;
    }
}
