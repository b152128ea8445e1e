using static Ambrune.Engine.Tree;

namespace Ambrune.Game.Tutorial;

/// <summary>The steps that show what the player has won.</summary>
internal static class PrizeSteps
{
    private const float GrowSeconds = 1, FlightSeconds = 0.8f;
    private const string Bar = "RandomMission/ProgressBar", Reward = "RandomMission/RewardSprite";

    /// <summary>Above the board, where the stage screen has its goals.</summary>
    private static Vector2 Goals => new(0, 4 * BoardGrid.CellSize);

    /// <summary>An acorn that has reached its arrow comes to the middle and stays there.</summary>
    public static Step Collect(int cell) => board =>
    {
        var from = board[cell];
        var acorn = board.Top.Add(from.Block!.Object);
        from.Block = null;
        from.View.SetGoalSpotSpriteOn();
        acorn.Move(Vector2.Zero, 0.7f, Ease.InOutCubic);
        acorn.ScaleTo(2.5f, 0.8f, Ease.InOutCubic);
    };

    /// <summary>The picture that reaches right and down from a cell rises from the floor and stays over that cell.</summary>
    public static Step Reveal(int cell) => board =>
    {
        var view = board[cell].View;
        var picture = board.Top.Add(Image("Picture", "Painting_2x2"));
        picture.WorldPosition = view.PaintingCentre;
        view.HidePainting();
        picture.Move(board[cell].Position, 1.2f, Ease.InOutCubic);
        picture.ScaleTo(1.5f, 1.2f, Ease.InOutCubic);
    };

    public static void FillBar(DemoBoard board) =>
        board.Top.Value(0, 1, 1, fill => board.Top.Get<Sprite>(Bar).FillAmount = fill);

    public static void FadeReward(DemoBoard board) => board.Top[Reward].FadeTo(0, 0.5f);

    /// <summary>The side mission's reward lands on a cell, and its bar is empty again.</summary>
    public static Step Grant(int cell, BlockType special) => board =>
    {
        board[cell].Block!.Code = special;
        board.Effects.AddPangEffect(EffectType.ColorBomb, board[cell].WorldPosition);
        board.Top.Get<Sprite>(Bar).FillAmount = 0;
    };

    /// <summary>A collected thing grows where it was won, then fades on its way to the goals.</summary>
    public static void FlyOff(DemoBoard board, SceneObject prize, Vector2 fromWorld, float growth = 2)
    {
        board.Top.Add(prize).WorldPosition = fromWorld;
        prize.ScaleTo(growth, GrowSeconds, Ease.InOutCubic).Then().Move(Goals, FlightSeconds, Ease.InOutCubic).OnComplete(prize.Destroy);
        prize.FadeTo(0, FlightSeconds).Delayed(GrowSeconds);
    }
}
