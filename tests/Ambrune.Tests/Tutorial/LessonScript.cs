using System.Globalization;

namespace Ambrune.Tests.Tutorial;

/// <summary>
/// Where a script has each thing drawn at any moment of a run, in cells: x the column, y the row, row 0 at the top.
/// Things are told apart by a glyph: R Y G B P a fruit, "|" a line block, "b" a bomb, "^" a bomb's spark alone, "*" any other
/// block; "prize" what flies to the goals, "shot" what a special block fires, "picture" a revealed painting. In a layout "-"
/// stands for a block that shows nothing and "#" for one that this game draws as a tile.
/// <list type="bullet">
/// <item>swap A B: each goes to the other's cell in 0.3 s.</item>
/// <item>move A>c … s: each goes to cell c in s seconds.</item>
/// <item>pop A …: each goes, but a bomb leaves its spark; gone A …: each goes, spark and all.</item>
/// <item>merge A … >T g: each goes to T's cell in 0.2 s and then goes, and T becomes g. mark T g: T becomes g.</item>
/// <item>
/// fly A …, coin c …, gold n: a prize grows for 1 s where A stands, on cell c, on the gold bar, then flies to the goals in 0.8 s.
/// </item>
/// <item>collect A>c: A comes to cell c in 0.7 s and stays. picture c: the painting rises to cell c in 1.2 s and stays.</item>
/// <item>
/// shot A x|y: two shots leave A's cell one each way along the axis, 800 units in 0.8 s. wave A x|y: two wait there 0.55 s
/// first, then go in 0.6 s.
/// </item>
/// <item>
/// doors open|shut c …: the caves at the start; open c: a door rises in 0.3 s and is gone from sight in 0.25 s; close c: it
/// falls in 0.3 s with a bounce and shows as it falls; cave c: the cave goes.
/// </item>
/// <item>blast c: a bomb's blast shows on cell c for 0.2 s.</item>
/// <item>
/// tiles c name …: what cells draw at the start besides their plain floor, "*" for every cell; tile c … name: from then on those
/// cells draw that. A name is the drawn sprites joined by "+", a sprite drawn n times written name*n, "hole" for a cell without a
/// floor and "-" for nothing but the floor.
/// </item>
/// </list>
/// </summary>
internal sealed class LessonScript
{
    public const float Slack = 0.12f;

    private const float SwapSeconds = 0.3f, MergeSeconds = 0.2f, GrowSeconds = 1, FlightSeconds = 0.8f;
    private const float DoorRises = 0.3f, DoorVanishes = 0.25f, DoorFalls = 0.3f, BlastSeconds = 0.2f;

    /// <summary>Shots fly 800 interface units, and a cell is as wide as the real board's.</summary>
    private const float ShotReach = 800f / BoardGrid.CellSize;

    /// <summary>Where the goals are: the place of the spare N17.</summary>
    private static readonly Vector2 Goals = new(2, -2);

    /// <summary>The gold bar covers four cells, and its pieces lie anywhere on it.</summary>
    private static readonly Vector2 GoldBar = new(1.5f, 1.5f);

    private readonly Dictionary<string, Block> blocks = [];
    private readonly List<Track> tracks = [];
    private readonly Dictionary<int, List<(float Seconds, bool? Opens)>> doors = [];
    private readonly List<(float Seconds, string Picture)>[] tiles =
        [.. Enumerable.Range(0, 25).Select(_ => new List<(float Seconds, string Picture)>())];

    public LessonScript(string text)
    {
        var lines = text.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
            .Select(line => line.Split(' ', StringSplitOptions.RemoveEmptyEntries)).ToArray();
        foreach (var words in lines)
        {
            switch (words[0])
            {
                case "layout":
                    foreach (var (index, glyph) in words.Skip(1).Where(word => word != "/").Index())
                        blocks[$"B{index}"] = new Block(glyph is "-" or "#" ? null : glyph, Cell(index));
                    break;
                case "spares":
                    foreach (var pair in words.Skip(1).Chunk(2))
                    {
                        var k = int.Parse(pair[0][1..], CultureInfo.InvariantCulture);
                        blocks[pair[0]] = new Block(pair[1], new Vector2(k % 5, (k / 5) - 5));
                    }

                    break;
                case "doors":
                    foreach (var pair in words.Skip(1).Chunk(2))
                        doors[Number(pair[1])] = [(float.NegativeInfinity, pair[0] == "open")];
                    break;
                case "tiles":
                    foreach (var pair in words.Skip(1).Chunk(2))
                    {
                        foreach (var cell in pair[0] == "*" ? Enumerable.Range(0, 25) : [Number(pair[0])])
                            tiles[cell] = [(float.NegativeInfinity, pair[1])];
                    }

                    break;
            }
        }

        foreach (var words in lines.Where(words => char.IsDigit(words[0][0])).OrderBy(words => Number(words[0])))
            Take(float.Parse(words[0], CultureInfo.InvariantCulture), words[1], words[2..]);
        tracks.AddRange(blocks.Values);
    }

    /// <summary>Each cave's cell with its door a frame before, at and a frame after a moment; null once the cave is gone.</summary>
    public IEnumerable<(int Cell, Door?[] Frames)> Doors(float seconds) =>
        doors.Select(door => (door.Key, Frames(seconds, moment => DoorAt(door.Value, moment))));

    /// <summary>What each cell draws besides its plain floor a frame before, at and a frame after a moment.</summary>
    public IEnumerable<(int Cell, string[] Frames)> Tiles(float seconds) =>
        tiles.Select((changes, cell) => (cell, Frames(seconds, moment => PictureAt(changes, moment))));

    /// <summary>The things that a moment shows, each as it is a frame before, at and a frame after that moment.</summary>
    public IEnumerable<Sight> At(float seconds) => tracks.Select(track =>
    {
        var moments = Frames(seconds, moment => moment);
        var glyphs = moments.Select(track.Glyph).ToArray();
        var places = moments.Select((moment, frame) => glyphs[frame] is null ? null : track.Place(moment));
        return new Sight(glyphs, [.. places], track.Slack);
    }).Where(sight => sight.Glyphs.Any(glyph => glyph is not null));

    /// <summary>How a thing looks and where it stands a frame before, at and a frame after a moment; null where not drawn.</summary>
    public sealed record Sight(string?[] Glyphs, Vector2?[] Places, float Slack)
    {
        /// <summary>It shows the same all three frames, so that it must be seen.</summary>
        public bool IsSure => Glyphs.All(glyph => glyph == Glyphs[1]);

        public bool Fits(string glyph, Vector2 place) =>
            Glyphs.Zip(Places).Any(seen => seen.First == glyph && Vector2.Distance(seen.Second!.Value, place) <= Slack);

        public override string ToString() =>
            FormattableString.Invariant($"{Glyphs[1]} at ({Places[1]?.X:0.00}, {Places[1]?.Y:0.00})");
    }

    private static T[] Frames<T>(float seconds, Func<float, T> at) =>
        [.. Enumerable.Range(-1, 3).Select(frame => at(seconds + (frame * World.FrameSeconds)))];

    /// <summary>A door rises evenly and is cut off as it goes; it falls with a bounce and shows as far as it has come.</summary>
    private static Door? DoorAt(List<(float Seconds, bool? Opens)> changes, float seconds)
    {
        var (since, opens) = changes.Last(change => change.Seconds <= seconds);
        var (gone, shut) = (seconds - since, Ease.OutBounce.At((seconds - since) / DoorFalls));
        return opens switch
        {
            true => new Door(Math.Clamp(gone / DoorRises, 0, 1), Math.Clamp(1 - (gone / DoorVanishes), 0, 1)),
            false => new Door(1 - shut, shut),
            null => null,
        };
    }

    private static string PictureAt(List<(float Seconds, string Picture)> changes, float seconds) =>
        changes.Where(change => change.Seconds <= seconds).Select(change => change.Picture).LastOrDefault("-");

    private static Vector2 Cell(int index) => new(index % 5, index / 5);

    private static int Number(string word) => (int)float.Parse(word.TrimStart('B', 'N', '>'), CultureInfo.InvariantCulture);

    private static float InOutCubic(float t) => t < 0.5f ? 4 * t * t * t : 1 - (MathF.Pow((-2 * t) + 2, 3) / 2);

    private void Take(float at, string word, string[] rest)
    {
        switch (word)
        {
            case "swap":
                var (a, b) = (blocks[rest[0]], blocks[rest[1]]);
                var (toA, toB) = (b.Place(at)!.Value, a.Place(at)!.Value);
                a.Move(at, toA, SwapSeconds);
                b.Move(at, toB, SwapSeconds);
                break;
            case "move":
                var seconds = rest[^1].Contains('>') ? SwapSeconds : float.Parse(rest[^1], CultureInfo.InvariantCulture);
                foreach (var move in rest.Where(move => move.Contains('>')).Select(move => move.Split('>')))
                    blocks[move[0]].Move(at, Cell(Number(move[1])), seconds);
                break;
            case "pop":
                foreach (var name in rest)
                    blocks[name].Become(at, blocks[name].Glyph(at) == "b" ? "^" : null);
                break;
            case "gone":
                foreach (var name in rest)
                    blocks[name].Become(at, null);
                break;
            case "mark":
                blocks[rest[0]].Become(at, rest[1]);
                break;
            case "merge":
                var into = blocks[rest[^2][1..]];
                foreach (var name in rest[..^2])
                {
                    blocks[name].Move(at, into.Place(at)!.Value, MergeSeconds);
                    blocks[name].Become(at + MergeSeconds, null);
                }

                into.Become(at + MergeSeconds, rest[^1]);
                break;
            case "fly":
                foreach (var name in rest)
                {
                    Prize(at, blocks[name].Place(at)!.Value, Slack);
                    blocks[name].Become(at, null);
                }

                break;
            case "coin":
                Array.ForEach(rest, cell => Prize(at, Cell(Number(cell)), Slack));
                break;
            case "gold":
                for (var piece = 0; piece < Number(rest[0]); piece++)
                    Prize(at, GoldBar, 0.8f);
                break;
            case "collect":
                var (collected, target) = (rest[0].Split('>')[0], Cell(Number(rest[0].Split('>')[1])));
                blocks[collected].Move(at, target, 0.7f, InOutCubic);
                break;
            case "picture":
                var painting = new Block("picture", null);
                painting.Show(at, Cell(Number(rest[0])) + new Vector2(0.5f));
                painting.Move(at, Cell(Number(rest[0])), 1.2f, InOutCubic);
                tracks.Add(painting);
                break;
            case "shot" or "wave":
                var (from, way) = (blocks[rest[0]].Place(at)!.Value, rest[1] == "x" ? Vector2.UnitX : Vector2.UnitY);
                var (wait, flight) = word == "shot" ? (0f, FlightSeconds) : (0.55f, 0.6f);
                foreach (var sign in (float[])[1, -1])
                {
                    var shot = new Block("shot", null) { Slack = 0.5f };
                    shot.Show(at, from);
                    shot.Move(at + wait, from + (sign * ShotReach * way), flight);
                    shot.Become(at + wait + flight, null);
                    tracks.Add(shot);
                }

                break;
            case "open" or "close" or "cave":
                doors[Number(rest[0])].Add((at, word == "cave" ? null : word == "open"));
                break;
            case "blast":
                var blast = new Block("blast", null);
                blast.Show(at, Cell(Number(rest[0])));
                blast.Become(at + BlastSeconds, null);
                tracks.Add(blast);
                break;
            case "tile":
                foreach (var cell in rest[..^1])
                    tiles[Number(cell)].Add((at, rest[^1]));
                break;
        }
    }

    private void Prize(float at, Vector2 from, float slack)
    {
        var prize = new Block("prize", null) { Slack = slack };
        prize.Show(at, from);
        prize.Move(at + GrowSeconds, Goals, FlightSeconds, InOutCubic);
        prize.Become(at + GrowSeconds + FlightSeconds, null);
        tracks.Add(prize);
    }

    /// <summary>How far a door has risen, from 0 shut to 1 open, and how much of its height shows.</summary>
    public readonly record struct Door(float Risen, float Showing);

    private abstract class Track
    {
        public float Slack { get; init; } = LessonScript.Slack;

        public abstract string? Glyph(float seconds);

        public abstract Vector2? Place(float seconds);
    }

    /// <summary>A thing with its glyph and its moves, each from where it stands when the move begins.</summary>
    private sealed class Block : Track
    {
        private readonly List<(float Seconds, string? Glyph)> looks;
        private readonly List<(float Seconds, Vector2 To, float For, Func<float, float> Ease)> moves = [];
        private Vector2? start;

        public Block(string? glyph, Vector2? start)
        {
            (looks, this.start) = ([(float.NegativeInfinity, glyph)], start);
        }

        public void Show(float at, Vector2 place) => (start, looks[0]) = (place, (at, looks[0].Glyph));

        public void Move(float at, Vector2 to, float seconds, Func<float, float>? ease = null) =>
            moves.Add((at, to, seconds, ease ?? (t => t)));

        public void Become(float at, string? glyph) => looks.Add((at, glyph));

        public override string? Glyph(float seconds) =>
            looks.LastOrDefault(look => look.Seconds <= seconds, (float.NaN, null)).Glyph;

        public override Vector2? Place(float seconds)
        {
            var place = start!.Value;
            foreach (var (at, to, span, ease) in moves.Where(move => move.Seconds <= seconds))
                place = Vector2.Lerp(place, to, ease(Math.Clamp((seconds - at) / span, 0, 1)));
            return place;
        }
    }
}
