namespace Ambrune.Tests.Board;

/// <summary>Falls and slides come to rest on any board, however its links point.</summary>
public class EndlessSettleTests
{
    private const int Boards = 10_000;

    [Theory]
    // The torch shuts the middle chain, which runs up and then right. A block let into it from the top right would fall up
    // and along, back to where it slid from, and the next block would follow it round: that cell stays open.
    [InlineData(".+=-1 _+=2 _+=x_-1 / Torch_On+=10 _+=1 .+=-1", ". n . / Torch_On _ n")]
    // A block would slide down to the right, fall up its chain and slide back up to the left into the chain it came from.
    [InlineData("_+=x_1 .+=10 Torch_On+=1 / .+=-1 _+=9 _+=-1 / .+=9 Torch_On+=20 _+=11", "_ _ Torch_On / . . _ / . Torch_On _")]
    // Two chains meet head-on between vines. A block would slide up into the left-hand chain, fall down it, slide down into the
    // right-hand chain and fall up it, round and round.
    [InlineData("Multi01+=9 .+=-1 / _+=18 .+=1 / .+=27 .+=10 / .+=36 .+=19 / .+=-1 Multi01+=28", ". . / _ . / . . / . . / . .")]
    public void ATurnEndsWhereBlocksCouldGoRoundTheChainsForEver(string before, string after)
    {
        var game = Play.Board(before);

        game.Game.Turn.LetBoardSettle();

        game.Settle().Shows(after);
    }

    [Fact]
    public void EverySettleEndsOnSmallBoardsWithLinksEveryWay()
    {
        var random = new Random(105);
        var game = Play.Board(".");
        for (var board = 0; board < Boards; board++)
        {
            var picture = RandomBoard(random, width: random.Next(2, 7), height: random.Next(2, 7));
            if (IsRefused(picture))
                continue;

            var stuck = Record.Exception(() => game = game.Next(picture).Fall());

            Assert.True(stuck is null, $"{picture}: {stuck?.Message}");
        }
    }

    /// <summary>Holes, torches, blocks and empty cells, each linked up, down, left, right, anywhere or nowhere, and some shut.</summary>
    private static string RandomBoard(Random random, int width, int height)
    {
        var rows = Enumerable.Range(0, height).Select(y => string.Join(' ', Enumerable.Range(0, width).Select(x => Cell(x, y))));
        return string.Join(" / ", rows);

        string Cell(int x, int y)
        {
            var kind = random.Next(100);
            if (kind < 12)
                return "#";

            var word = kind < 30 ? "Torch_On" : random.Next(2) == 0 ? "_" : ".";
            var (nx, ny) = random.Next(7) switch
            {
                0 => (x, y + 1),
                1 => (x, y - 1),
                2 => (x + 1, y),
                3 => (x - 1, y),
                4 => (random.Next(width), random.Next(height)),
                _ => (-1, -1),
            };
            var next = nx >= 0 && ny >= 0 && nx < width && ny < height ? nx + (BoardGrid.Size * ny) : CellLayout.NoLink;
            return $"{word}+={(random.Next(4) == 0 ? "x_" : "")}{next}";
        }
    }

    /// <summary>Links that run in a circle, for one, cannot be built.</summary>
    private static bool IsRefused(string picture)
    {
        try
        {
            StageLayout.Read(BoardPicture.Stage(picture));
            return false;
        }
        catch (StageLayoutException)
        {
            return true;
        }
    }
}
