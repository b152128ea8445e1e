using static Ambrune.Engine.Tree;

namespace Ambrune.Game.Tutorial;

/// <summary>The steps of tiles and of the blocks that are no fruit.</summary>
internal static class ObstacleSteps
{
    private const int PieSlices = 6;

    /// <summary>A coin springs from its sack small, and swells to the size of a cell.</summary>
    private const float CoinSide = 28, CoinGrowth = 4;

    /// <summary>A match reaches the obstacles in these cells, and each answers in its own way.</summary>
    public static Step Hit(params int[] cells) => board =>
    {
        foreach (var cell in cells.Select(index => board[index]))
        {
            if (cell.IsBlocked)
                HitTile(board, cell);
            else
                HitBlock(board, cell);
        }
    };

    /// <summary>Birdhouses that are open close, and closed ones open.</summary>
    public static Step SwingDoors(params int[] cells) => board => Array.ForEach(cells, cell => board[cell].SwingDoor());

    /// <summary>A floor's burst, whether or not the cell still shows that floor.</summary>
    public static Step Puff(TileType floor, params int[] cells) =>
        board => Array.ForEach(cells, cell => board.Effects.AddPangEffect(floor, board[cell].WorldPosition, BoardEffects.BurstScale));

    /// <summary>The jewel floor appears without a sparkle.</summary>
    public static Step SpreadJewels(params int[] cells) => board => Array.ForEach(cells, cell => board[cell].Show(back: TileType.JewelTile));

    /// <summary>Sleeping ladybirds wake without a burst.</summary>
    public static Step Wake(params int[] cells) => board => Array.ForEach(cells, cell => board[cell].Block!.Code = BlockType.Marble_On);

    private static void HitTile(DemoBoard board, DemoCell cell)
    {
        board.Effects.AddPangEffect(cell.Front, cell.WorldPosition, BoardEffects.BurstScale);
        switch (cell.Front)
        {
            case TileType.Bag:
                cell.View.OpenBag();
                FlyOff(board, cell, MissionType.Bag, CoinSide, CoinGrowth);
                return;
            case TileType.Torch_Off:
                cell.Show(front: TileType.Torch_On);
                return;
            case var front when front.IsGoldBar():
                TakeSlice(board);
                return;
            case TileType.Cave_Open:
                FlyOff(board, cell, MissionType.Cave);
                break;
            case TileType.BlindLv1 when cell.Block?.Code == BlockType.Compass:
                FlyOff(board, cell, MissionType.Compass);
                cell.RemoveBlock();
                break;
        }

        cell.Show(front: TileType.None);
        board.FitOutline();
    }

    private static void HitBlock(DemoBoard board, DemoCell cell)
    {
        var block = cell.Block!;
        if (block.Code is BlockType.Letter_Lock or BlockType.Marble_Off)
        {
            block.Code = block.Code.IsLetter() ? BlockType.Letter_Unlock : BlockType.Marble_On;
            board.Effects.AddPangEffect(block.Code, cell.WorldPosition, BoardEffects.BurstScale);
            return;
        }

        // A letter that is collected has no burst of its own.
        var burst = block.Code.IsMarble() ? EffectType.marble_collect
            : block.Code.IsLetter() ? EffectType.Max : SpriteNames.GetEffectTypeByBlockType(block.Code);
        board.Effects.AddPangEffect(burst, cell.WorldPosition);
        if (block.Code.IsLetter() || block.Code.IsMarble())
            FlyOff(board, cell, block.Code.IsLetter() ? MissionType.Letter : MissionType.Marble);
        cell.RemoveBlock();
    }

    private static void TakeSlice(DemoBoard board)
    {
        var pie = board.Cells.Single(cell => cell.Front == TileType.GoldBar_UL);
        var slice = pie.SlicesTaken++;
        PrizeSteps.FlyOff(board, Image("Prize", "GoldBar_6").Rotated(360f * slice / PieSlices), pie.View.PiecePosition(slice));
        pie.View.HidePiece(slice);
        if (pie.SlicesTaken < PieSlices)
            return;

        board.Effects.AddPangEffect(EffectType.GoldBox_particle, pie.View.GroupCentre);
        foreach (var cell in board.Cells.Where(cell => cell.Front.IsGoldBar()))
            cell.Show(front: TileType.None);
    }

    private static void FlyOff(DemoBoard board, DemoCell cell, MissionType goal, float side = 56, float growth = 2) =>
        PrizeSteps.FlyOff(board, Image("Prize", SpriteNames.GetMissionIconByMissionType(goal), 0, side), cell.WorldPosition, growth);
}
