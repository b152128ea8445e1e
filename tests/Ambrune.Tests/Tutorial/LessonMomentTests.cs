/*
 * Plays tutorial lessons frame by frame in a simulated game and checks what the board shows
 * against two kinds of expectation. One test steps the world to a few listed moments, renders the
 * board as a line of text and compares it with a table; the other compares the drawn scene with a
 * script on each frame of a run. Both wait for a run to begin and count time from one frame before
 * that point. The helpers below turn scene objects into the short words and glyphs that the tables
 * and scripts use. The driver only moves forward, so readings must be taken in order of time.
 */
using System.Globalization;
using Ambrune.Tests.Stage;

namespace Ambrune.Tests.Tutorial;

/// <summary>Each lesson shows its steps at the moments that its script gives, as a player sees them on its board.</summary>
public sealed class LessonMomentTests
{
    /// <summary>Seconds within which a colour bomb's beam strikes at its moment.</summary>
    private const double StrikeSlack = 0.04;

    /// <summary>How far a cave's door rises when it opens, in the units of its doorway.</summary>
    private const float DoorHeight = 85;

    /// <summary>How far a door may be from where the script has it, in door heights.</summary>
    private const float DoorSlack = 0.02f;

    /// <summary>
    /// Keyed by the name of the sprite, since a drawn block is recognised by its picture alone. A
    /// name that is not here, such as that of a special block, is read as "*" by Glyph.
    /// ToDictionary throws if two of these types share a sprite name.
    /// </summary>
    private static readonly Dictionary<string, string> Fruits = new[]
    {
        (BlockType.RedBlock, "R"), (BlockType.YellowBlock, "Y"), (BlockType.GreenBlock, "G"), (BlockType.BlueBlock, "B"),
        (BlockType.PurpleBlock, "P"),
    }.ToDictionary(fruit => SpriteNames.GetBlockSpriteNameByType(fruit.Item1, SBlockType.None), fruit => fruit.Item2);

    /// <summary>
    /// Moments in seconds from the start of a run, each with the board's rows from the top: "o" a block, "#" an obstacle in its
    /// place, "." nothing. Then, where given: the things that fly to the goals and the size they have grown to, the shots and
    /// beams in the air, and the bursts playing. "strikes" gives the moments of a colour bomb's beams.
    /// </summary>
    public static TheoryData<int, float, string> Moments => new()
    {
        { 1, 2.85f, """
            0.3   ooooo ooooo ooooo ooooo ooooo
            0.9   ooooo ooooo o...o ooooo ooooo bursts 6
            1.4   ooooo ooooo ooooo ooooo ooooo
            """ },
        { 2, 3.85f, """
            0.3   ooooo ooooo ooooo ooooo ooooo
            1.65  ooooo ooooo ooooo ooooo ooooo
            2.225 ooooo ooooo ooooo o...o ooooo
            2.275 ooooo ooooo oo.oo o...o oo.oo
            2.325 ooooo oo.oo oo.oo o...o oo.oo
            2.375 oo.oo oo.oo oo.oo o...o oo.oo
            2.6   oo.oo oo.oo oo.oo o...o oo.oo shots 2
            3.8   oo.oo oo.oo oo.oo o...o oo.oo shots 0
            """ },
        { 3, 3.85f, """
            0.3   ooooo ooooo ooooo ooooo ooooo
            1.75  ooooo ooooo ooooo ooooo ooooo
            2.325 ooooo ooooo ooooo o.o.o ooooo
            2.4   ooooo oo.oo o...o ..... o...o
            3.8   ooooo oo.oo o...o ..... o...o
            """ },
        { 4, 5.7f, """
            0.3   ooooo ooooo ooooo ooooo ooooo
            1.95  ooooo ooooo ooooo ooooo ooooo
            2.35  ooooo ooooo oo.oo ooooo ooooo
            2.45  ooooo ooooo oo.oo oo.oo ooooo beams 0
            3.0   ooooo ooooo oo.oo oo.oo ooooo beams 7
            4.25  .o.oo .o.oo oo.oo oo.o. o.oo. beams 0
            strikes 2.5 2.59 2.671 2.7439 2.80951 2.868559 2.9217031
            """ },
        { 5, 2.8f, """
            0.3   ooooo ooooo ooooo ooooo ooooo
            0.9   ooooo o..oo ....o ooooo ooooo bursts 6
            1.85  ooooo ooooo ooooo ooooo ooooo
            """ },
        { 6, 2.45f, """
            0.3   ooooo ooooo ooooo ooooo ooooo
            0.825 ooooo ooooo oo.oo ooooo ooooo
            0.925 ooooo oo.oo o...o oo.oo ooooo
            0.975 oo.oo oo.oo ..... oo.oo oo.oo
            1.2   oo.oo oo.oo ..... oo.oo oo.oo shots 4
            2.4   oo.oo oo.oo ..... oo.oo oo.oo shots 0
            """ },
        { 7, 4.45f, """
            0.3   ooooo ooooo ooooo ooooo ooooo
            0.825 ooooo ooooo oo..o ooooo ooooo
            1.3   ooooo ooooo oo..o ooooo ooooo shots 2
            1.625 ooooo o...o o...o o...o ooooo
            1.675 ooooo ..... ..... ..... ooooo
            2.2   ooooo ..... ..... ..... ooooo shots 0
            2.7   ooooo ..... ..... ..... ooooo shots 2
            3.075 o...o ..... ..... ..... o...o
            4.4   o...o ..... ..... ..... o...o shots 0
            """ },
        { 8, 4.25f, """
            0.3   ooooo ooooo ooooo ooooo ooooo
            0.9   ooooo ooooo oo.oo oo.oo oo.oo
            1.72  ooooo ooooo ooooo ooooo ooooo
            1.8   ooooo ooooo ooooo ooooo oo.oo
            4.2   ooooo ooooo ooooo ooooo oo.oo
            """ },
        { 11, 5.25f, """
            0.3   ooooo ooooo ooooo ooooo ooooo
            0.95  .oooo .oooo .oooo ooooo ooooo
            1.8   ooooo ooooo ooooo ooooo ooooo
            """ },
        { 12, 3f, """
            0.3   ooooo ooooo ooooo ooooo ooooo
            2.9   ooooo ooooo ooooo ooooo ooooo
            """ },
        { 18, 2.7f, """
            0.3   ooooo ooooo o###o ooooo ooooo
            0.9   ooooo oo... o#..o ooooo ooooo bursts 5
            1.75  ooooo ooooo o#ooo ooooo ooooo
            """ },
        { 21, 3.85f, """
            0.3   ooooo oo#oo oo#oo oo#oo ooooo
            1.05  ooooo o.#oo o.#oo o.#oo ooooo bursts 3
            1.9   ooooo oo#oo oo#oo oo#oo ooooo
            """ },
        { 31, 3.85f, """
            0.3   ooooo ooooo ooooo ooooo ooooo
            1.05  ooooo o.ooo o.ooo o.ooo ooooo bursts 6
            1.9   ooooo ooooo ooooo ooooo ooooo
            """ },
        { 41, 4.65f, """
            0.3   ooooo ooooo ooooo ooooo ooooo
            0.875 ooooo oo.oo oo.oo oo.oo ooooo bursts 3
            1.62  ooooo ooooo ooooo ooooo ooooo
            2.125 ooooo ooooo ooooo o...o ooooo bursts 3
            2.8   ooooo ooooo ooooo ooooo ooooo
            """ },
        { 51, 6.65f, """
            0.3   ooooo o##oo o##oo ooooo ooooo
            1.05  ooooo o##.o o##.o ooo.o ooooo bursts 3
            3.6   ooooo o##oo o##oo ooooo ooooo
            4.2   ooooo o...o o...o o..oo ooooo
            6.6   ooooo o...o o...o o..oo ooooo
            """ },
        { 66, 5.65f, """
            0.3   ooooo ooooo ooooo ooooo ooooo
            0.9   ooooo ooooo ooooo oo... ooooo bursts 6
            1.5   ooooo ooooo ooooo ooooo ooooo
            2.15  ooooo ooooo ...oo ooooo ooooo
            2.7   ooooo ooooo ooooo ooooo ooooo
            3.05  ooooo ooooo o...o ooooo ooooo bursts 6
            5.6   ooooo ooooo o...o ooooo ooooo
            """ },
        { 86, 4.55f, """
            0.3   ooooo oo#oo oo#oo oo#oo ooooo
            1.025 ooooo oo#.o oo#.o oo#.o ooooo
            2.3   ooooo oo#oo oo#oo oo#oo ooooo flying 3@4
            2.9   ooooo oo#oo oo#oo oo#oo ooooo
            3.1   ooooo oo#oo o.#oo o.#oo o.ooo
            4.2   ooooo oo#oo o.#oo o.#oo o.ooo flying 2@4
            """ },
        { 111, 4.8f, """
            0.3   ooooo ooooo ooooo ooooo ooooo
            0.9   ooo.o oo..o oo..o ooooo ooooo
            2.0   ooooo ooooo ooooo ooooo ooooo flying 2@2
            2.35  ooooo ooo.o ooo.o oo..o ooooo
            3.45  ooooo ooo.o ooo.o oo..o ooooo flying 1@2
            4.75  ooooo ooo.o ooo.o oo..o ooooo
            """ },
        { 146, 9.25f, """
            0.3   ooooo ooooo o###o ooooo ooooo
            0.9   ooooo oo... o##.o ooooo ooooo
            2.0   ooooo ooooo o##oo ooooo ooooo flying 1@2
            3.85  ooooo oo... o#.oo ooooo ooooo
            4.9   ooooo ooooo o#ooo ooooo ooooo flying 1@2
            6.8   ooooo ooooo o.... ooooo ooooo
            7.9   ooooo ooooo o.... ooooo ooooo flying 1@2
            9.2   ooooo ooooo o.... ooooo ooooo
            """ },
        { 191, 5.85f, """
            0.3   ooooo ooooo ooooo ooooo ooooo
            0.9   ooooo oo... ooooo ooooo ooooo bursts 5
            2.0   ooooo ooooo ooooo ooooo ooooo
            3.4   ooooo o...o oo..o ooooo ooooo bursts 4
            4.5   ooooo o...o oo..o ooooo ooooo flying 2@2
            5.8   ooooo o...o oo..o ooooo ooooo
            """ },
        { 251, 3.25f, """
            0.3   ooooo ooooo ooooo ooooo ooooo
            0.9   ooo.o oo..o ooo.o ooooo ooooo bursts 4
            1.7   ooooo ooooo ooooo ooooo ooooo
            1.8   oo... ooo.o oo..o ooo.o ooooo bursts 7
            3.2   oo... ooo.o oo..o ooo.o ooooo
            """ },
        { 301, 3.35f, """
            0.3   ooooo ooooo o###o ooooo ooooo
            0.9   ooooo o...o o#.#o ooooo ooooo bursts 3
            3.3   ooooo o...o o#.#o ooooo ooooo
            """ },
        { 351, 3.35f, """
            0.3   ooooo ooooo ooooo ooooo ooooo
            0.9   ooooo ooooo oo.oo ooooo ooooo bursts 3
            3.3   ooooo ooooo oo.oo ooooo ooooo
            """ },
        { 401, 3.25f, """
            0.3   ooooo oo#oo oo#oo oo#oo ooooo
            0.9   ooo.o oo..o oo#.o oo#oo ooooo bursts 4
            1.7   ooooo ooooo oo#oo oo#oo ooooo
            1.8   oo... ooo.o oo..o oo#.o ooooo bursts 7
            3.2   oo... ooo.o oo..o oo#.o ooooo
            """ },
        { 451, 5.85f, """
            0.3   ooooo ooooo ooooo ooooo ooooo
            0.9   ooooo oo... ooooo ooooo ooooo bursts 5
            2.0   ooooo ooooo ooooo ooooo ooooo
            3.4   ooooo o...o oo..o ooooo ooooo bursts 5
            4.5   ooooo o...o oo..o ooooo ooooo flying 2@2
            5.8   ooooo o...o oo..o ooooo ooooo
            """ },
    };

    /// <summary>
    /// The rows of one entry must stand in order of time, and the seconds of the entry are the
    /// length of the whole run, checked at the end by waiting for the next one.
    /// </summary>
    [Theory]
    [MemberData(nameof(Moments))]
    public void ALessonShowsEachStepAtItsMoment(int stage, float seconds, string moments)
    {
        // Runs of spaces shrink to one, so the table may pad its columns and still equal the text
        // that Describe joins with single spaces.
        var lines = moments.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
            .Select(line => string.Join(' ', line.Split(' ', StringSplitOptions.RemoveEmptyEntries))).ToArray();
        var driver = OnStage.Load(new SampleStage { StageNo = stage }).UntilLessonRun();
        // The run began in the frame before the one that shows it.
        var (popup, start) = (driver.Top, driver.World.Time - World.FrameSeconds);
        var run = popup.Find("CellBlockPanel/Run")!;
        var (seen, strikes) = (new List<string>(), new List<double>());
        // The "strikes" line is no picture of the board, so it is held back here and checked on
        // its own after the rows.
        foreach (var line in lines.Where(line => !line.StartsWith("strikes")))
        {
            var moment = line.Split(' ')[0];
            // The small allowance absorbs rounding in the summed frame times; without it a moment
            // that falls exactly on a frame could be read one frame late.
            while (driver.World.Time < start + Seconds(moment) - 1e-4)
            {
                // The count is taken on both sides of the step, so a rise marks beams that began
                // in this very frame. Going from 2 to 4 records the same moment twice, and a fall,
                // when beams end, records nothing.
                var before = Beams(run);
                driver.Step();
                strikes.AddRange(Enumerable.Repeat(driver.World.Time - start, Math.Max(0, Beams(run) - before)));
            }

            // The row is passed along because it decides which optional counts are written out.
            seen.Add(Describe(driver, popup, moment, line));
        }

        // All rows are compared as one text, so a failure shows the whole course of the lesson and
        // not just the first moment that differs.
        Assert.Equal(string.Join('\n', lines.Where(line => !line.StartsWith("strikes"))), string.Join('\n', seen));
        // A lesson without a "strikes" line gets an empty list, and then the count below demands
        // that no beam at all began. Strikes are gathered only up to the last row, so that row
        // must come after the last strike: in stage 4 the last is due at about 2.92 s and the last
        // row is at 4.25 s.
        var due = lines.SingleOrDefault(line => line.StartsWith("strikes"))?.Split(' ').Skip(1).Select(Seconds).ToArray() ?? [];
        Assert.Equal(due.Length, strikes.Count);
        // Zip would silently drop unpaired strikes, so the counts must be compared first. A strike
        // may be late by the slack but not early: one due at 2.59 s passes from 2.59 to 2.63 s.
        Assert.All(due.Zip(strikes), pair => Assert.InRange(pair.Second, pair.First, pair.First + StrikeSlack));

        driver.UntilLessonRun();
        // Both bounds count from the adjusted start of the first run. The two frames above the
        // length leave room for the next run being seen a frame after it begins and for the length
        // not being a whole number of frames.
        Assert.InRange(driver.World.Time - start, seconds, seconds + (2 * World.FrameSeconds));
    }

    /// <summary>
    /// The script gives each thing a frame before, at and a frame after the moment, and a drawing
    /// that agrees with any of the three passes. This keeps a change that lands one frame early or
    /// late from failing the test.
    /// </summary>
    [Theory]
    [MemberData(nameof(LessonScripts.All), MemberType = typeof(LessonScripts))]
    public void EachThingIsDrawnWhereTheScriptHasIt(int stage, string text)
    {
        var script = new LessonScript(text);
        var driver = OnStage.Load(new SampleStage { StageNo = stage }).UntilLessonRun();
        var (popup, start) = (driver.Top, driver.World.Time - World.FrameSeconds);
        var run = popup.Find("CellBlockPanel/Run")!;
        // The length comes from the lesson itself, not from the script.
        var seconds = Lesson.Of(stage).Seconds;
        // Stops a frame short of the end, because each comparison also looks one frame ahead and
        // must not reach past this run.
        while (driver.World.Time - start < seconds - World.FrameSeconds)
        {
            var moment = (float)(driver.World.Time - start);
            var (missing, extra) = Compare(script.At(moment), Drawn(run, driver.Game.Roots.mPoolEffectList));
            Assert.True(missing.Count + extra.Count == 0, FormattableString.Invariant(
                $"At {moment:0.000} s the script has {string.Join(", ", missing)} not drawn, and draws {string.Join(", ", extra)}"));
            var cells = run["List_Cell"].Children;
            // Cells are numbered along the rows from the top left, so the script's number is also
            // the index among the children. Index 1 of the three frames is the moment itself,
            // which is the one named in the message.
            foreach (var (cell, pictures) in script.Tiles(moment))
            {
                var drawn = TilePicture(cells[cell]);
                Assert.True(pictures.Contains(drawn), FormattableString.Invariant(
                    $"At {moment:0.000} s cell {cell} draws {drawn} where the script has {pictures[1]}"));
            }

            foreach (var (cell, doors) in script.Doors(moment))
            {
                // A door that is absent or hidden reads as null, which matches only a cave that
                // the script has removed. The height is scaled to a share of the full rise: 42.5
                // units up reads as 0.5.
                var drawn = cells[cell].Find("FrontTile/Doorway/Door") is { IsActiveInWorld: true } door
                    ? new LessonScript.Door(door.Y / DoorHeight, door.Get<Sprite>().FillAmount) : (LessonScript.Door?)null;
                Assert.True(doors.Any(expected => Near(expected, drawn)), FormattableString.Invariant(
                    $"At {moment:0.000} s the cave of cell {cell} has its door {drawn} where the script has {doors[1]}"));
            }

            driver.Step();
        }
    }

    /// <summary>
    /// Pairs each thing that must be seen with one drawn like it near its place; then every drawn thing left must be one that
    /// may be seen. Near the edge of sight neither need be.
    /// </summary>
    private static (List<LessonScript.Sight> Missing, List<string> Extra) Compare(
        IEnumerable<LessonScript.Sight> script, List<(string Glyph, Vector2 Place)> drawn)
    {
        var (sights, missing) = (script.ToList(), new List<LessonScript.Sight>());
        // IsSure is tested first and makes the forced values valid: a sight has a glyph in at
        // least one frame, so three equal glyphs cannot be null. The negative margin narrows the
        // visible area, so a shot with slack 0.5 is demanded only within 2.4 cells of the centre.
        var sure = sights.Where(sight => sight.IsSure && InSight(sight.Places[1]!.Value, sight.Glyphs[1]!, -sight.Slack));
        // The query reads from the list that the loop removes from, so it is copied to an array
        // before the first removal.
        foreach (var sight in sure.ToArray())
        {
            // A drawn thing is used up by its match, so two equal things on one spot need two
            // drawings.
            var match = drawn.FindIndex(thing => sight.Fits(thing.Glyph, thing.Place));
            if (match < 0)
                missing.Add(sight);
            else
                drawn.RemoveAt(match);
            // Removed even when it was missing, so what stays in the list is only what may be
            // seen. A second red block drawn where the script has one therefore finds nothing to
            // excuse it and counts as extra.
            sights.Remove(sight);
        }

        // The remaining sights are not used up here, so one of them can excuse several drawn
        // things.
        var extra = drawn
            .Where(thing => InSight(thing.Place, thing.Glyph, -LessonScript.Slack) && !sights.Any(sight => sight.Fits(thing.Glyph, thing.Place)))
            .Select(thing => FormattableString.Invariant($"{thing.Glyph} at ({thing.Place.X:0.00}, {thing.Place.Y:0.00})")).ToList();
        return (missing, extra);
    }

    /// <summary>Blocks show only on the board, not where the spares wait; shots only up to the rim of the hollow around it.</summary>
    private static bool InSight(Vector2 place, string glyph, float margin) => glyph switch
    {
        "prize" or "picture" or "blast" => true,
        "shot" => MathF.Max(MathF.Abs(place.X - 2), MathF.Abs(place.Y - 2)) < 2.9f + margin,
        _ => place.Y > -1 - margin,
    };

    /// <summary>The blocks and pieces of a run and a bomb's blast as they are drawn, in cells from the top left one.</summary>
    private static List<(string Glyph, Vector2 Place)> Drawn(SceneObject run, SceneObject effects)
    {
        var cells = run["List_Cell"].Children;
        var origin = cells[0].WorldPosition;
        // Measured from the cells themselves: the neighbour to the right gives one column, and the
        // first cell of the second row gives one row. Dividing by the signed distance makes rows
        // count downwards whichever way the world's y axis points; an item midway between cells 0
        // and 1 gets x 0.5.
        var (across, down) = (cells[1].WorldPosition - origin, cells[DemoBoard.Size].WorldPosition - origin);
        Vector2 Place(SceneObject item) => new((item.WorldPosition - origin).X / across.X, (item.WorldPosition - origin).Y / down.Y);
        // Blocks can also stand under "Top" among the prizes and pictures, and having a "BaseImg"
        // tells them apart.
        var blocks = run["List_Block"].Children.Concat(run["Top"].Children.Where(item => item.Find("BaseImg") is not null));
        // The names in lower case are the script's own glyphs. The script has no word for a
        // "Rainbow", so it is left out; otherwise it would be reported as an extra shot.
        var pieces = run["Top"].Children.Where(item => item.Name is "Prize" or "Picture")
            .Select(item => (item.Name.ToLowerInvariant(), item))
            .Concat(run["Shots"].Children.Where(item => item.Name != "Rainbow").Select(item => ("shot", item)))
            .Concat(effects.Children.Where(effect => effect.Name == nameof(EffectType.Bomb_Blast))
                .Select(effect => ("blast", effect)));
        // Glyph gives null for a block that shows nothing, and such blocks are dropped here
        // together with hidden objects.
        return [.. blocks.Select(block => (Glyph(block)!, block)).Concat(pieces)
            .Where(thing => thing.Item1 is not null && thing.Item2.IsActiveInWorld).Select(thing => (thing.Item1, Place(thing.Item2)))];
    }

    /// <summary>The sprites that a cell draws besides its plain floor, in the words of <see cref="LessonScript"/>.</summary>
    private static string TilePicture(SceneObject cell)
    {
        // The names are sorted by ordinal order and repeats are counted, so the result does not
        // depend on the order of the children. Two sprites "A" and one "B" give "A*2+B". The
        // script's text is compared as it stands, so it must list its names in this same order,
        // where capitals come before "hole".
        var sprites = cell.Descendants().Where(item => item.IsActiveInWorld && item.TryGet<Sprite>() is { Name.Length: > 0 })
            .Select(item => item.Get<Sprite>().Name)
            .Concat(cell.Get<Sprite>().Name == "TileDefault" ? [] : ["hole"])
            .GroupBy(name => name).OrderBy(name => name.Key, StringComparer.Ordinal)
            .Select(name => name.Count() == 1 ? name.Key : $"{name.Key}*{name.Count()}");
        return string.Join('+', sprites.DefaultIfEmpty("-"));
    }

    /// <summary>
    /// An opened door is still a door, with Risen 1 and Showing 0, so it equals neither null nor a
    /// removed cave. The last arm is reached only when at least one side is null, and passes only
    /// when both are.
    /// </summary>
    private static bool Near(LessonScript.Door? expected, LessonScript.Door? drawn) => (expected, drawn) switch
    {
        ({ } door, { } seen) => MathF.Abs(door.Risen - seen.Risen) < DoorSlack
            && MathF.Abs(door.Showing - seen.Showing) < DoorSlack,
        _ => expected == drawn,
    };

    /// <summary>
    /// The order of the checks matters. An active "SpriteImg" wins over everything as a line block;
    /// then a block without a visible fruit is a lone spark or nothing; only then does a spark over
    /// a fruit make a bomb.
    /// </summary>
    private static string? Glyph(SceneObject block)
    {
        var (fruit, spark) = (block.Get<Sprite>("BaseImg"), block["boomSpark"].IsActiveInWorld);
        if (block["SpriteImg"].IsActiveInWorld)
            return "|";
        if (fruit.Name.Length == 0 || !fruit.Object.IsActiveInWorld)
            return spark ? "^" : null;
        return spark ? "b" : Fruits.GetValueOrDefault(fruit.Name, "*");
    }

    private static double Seconds(string text) => double.Parse(text, CultureInfo.InvariantCulture);

    /// <summary>
    /// The moment is copied from the table, so only the words after it can differ. Counts are added
    /// only where the expected row names them, in the fixed order flying, shots, beams, bursts, and
    /// a row that uses several must keep that order.
    /// </summary>
    private static string Describe(GameDriver driver, SceneObject popup, string moment, string expected)
    {
        var board = popup.Get<TutorialPopupUI>().Board;
        // Read from the board's state, not from its sprites. A block hides an obstacle in the same
        // cell, so a cell with both is "o".
        var rows = board.Cells.Select(cell => cell.Block is not null ? 'o' : cell.Front != TileType.None ? '#' : '.')
            .Chunk(DemoBoard.Size).Select(row => new string(row));
        List<string> words = [moment, .. rows];
        var run = popup.Find("CellBlockPanel/Run")!;
        var prizes = run["Top"].Children.Where(item => item is { Name: "Prize", IsActiveInWorld: true }).ToArray();
        // The largest scale is rounded to one decimal, so 3.98 reads as 4 and three such prizes
        // give "flying 3@4". With no prize in the air the text is "flying 0@0".
        if (expected.Contains("flying"))
            words.Add(FormattableString.Invariant($"flying {prizes.Length}@{MathF.Round(prizes.Select(prize => prize.Scale.X).DefaultIfEmpty().Max(), 1)}"));
        if (expected.Contains("shots"))
            words.Add($"shots {run["Shots"].Children.Count(shot => shot.IsActiveInWorld)}");
        if (expected.Contains("beams"))
            words.Add($"beams {Beams(run)}");
        if (expected.Contains("bursts"))
            words.Add($"bursts {driver.Game.Roots.mPoolEffectList.Children.Count(effect => effect.Active)}");
        return string.Join(' ', words);
    }

    /// <summary>
    /// Looks through all levels below the run and knows a beam by its component, not by its name.
    /// The strike times and the "beams" word both rest on this count.
    /// </summary>
    private static int Beams(SceneObject run) =>
        run.Descendants().Count(item => item.IsActiveInWorld && item.TryGet<ColorBombBeam>() is not null);
}
