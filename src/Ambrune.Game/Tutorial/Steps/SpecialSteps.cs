using static Ambrune.Engine.Tree;

namespace Ambrune.Game.Tutorial;

/// <summary>What special blocks show when they go off. The blocks that they hit are popped by steps of their own.</summary>
internal static class SpecialSteps
{
    /// <summary>Past the rim from any cell.</summary>
    private const float Range = 800;

    private const float ChargeSeconds = 1.29f, ChargeScale = 4;
    private const float FirstBeamSeconds = 0.1f, BeamQuickening = 0.9f;

    /// <summary>A lesson's blast is gone before its smoke can hide the cells that it cleared.</summary>
    private const float BlastSeconds = 0.2f;

    public static Vector2 Row => Vector2.UnitX;

    public static Vector2 Column => Vector2.UnitY;

    /// <summary>Blocks that go without a splash.</summary>
    public static Step Vanish(params int[] cells) => board => Array.ForEach(cells, cell => board[cell].RemoveBlock());

    /// <summary>Two projectiles leave a cell, one each way.</summary>
    public static Step Shoot(int cell, Vector2 along, BlockType colour) => BothWays(along, (board, way) =>
    {
        var shot = board.Make(BoardTemplates.PangBlock, board.Shots, board[cell].Position).Rotated(Bearing(way) - 90);
        shot.Get<Sprite>().Name = SpriteNames.GetLinebombProjectileSpriteName(colour);
        shot["Trail"].Active = true;
        shot.Move(shot.Position + (way * Range), 0.8f).OnComplete(shot.Destroy);
    });

    /// <summary>Two waves swell to three cells wide, and sweep off 0.55 s later, one each way.</summary>
    public static Step Sweep(int cell, Vector2 along, BlockType colour) => BothWays(along, (board, way) =>
    {
        var wave = board.Make(BoardTemplates.PangBlock2, board.Shots, board[cell].Position).Rotated(Bearing(way) - 180).Scaled(0.1f);
        wave["SpriteAnim/" + SpriteNames.GetBlockNameByType(colour)].Active = true;
        wave.ScaleTo(1.5f, 0.5f, Ease.OutQuad).Then(delay: 0.05f).Move(wave.Position + (way * Range), 0.6f).OnComplete(wave.Destroy);
    });

    /// <summary>The bomb's spark goes out, and its cell and those around burst.</summary>
    public static Step Blast(int cell) => board =>
    {
        board[cell].RemoveBlock();
        board.Effects.AddPangBombEffect(board[cell].WorldPosition, BlastSeconds);
    };

    /// <summary>A colour bomb swells and strikes its targets ever faster; all of it shows until <see cref="EndRainbow"/>.</summary>
    public static Step Rainbow(int cell, BlockType colour, params int[] targets) => board =>
    {
        var (source, rainbow) = (board[cell], board.Shots.Add(Group("Rainbow")));
        board.Make(EffectTemplates.PathOf(EffectType.ColorBombSpriteAni), rainbow, source.Position).AtDepth(5)
            .ScaleTo(ChargeScale, ChargeSeconds, Ease.InOutQuad);
        var (gap, due) = (FirstBeamSeconds, 0f);
        foreach (var target in targets)
        {
            rainbow.Delay(due += gap, () =>
            {
                var beam = board.Make(EffectTemplates.Beam, rainbow, source.Position).Get<ColorBombBeam>();
                beam.SettingLineRenderer(source.WorldPosition, board[target].WorldPosition);
                beam.SettingColor(colour);
            });
            gap *= BeamQuickening;
        }
    };

    public static void EndRainbow(DemoBoard board) => board.Shots["Rainbow"].Destroy();

    private static Step BothWays(Vector2 along, Action<DemoBoard, Vector2> launch) => board =>
    {
        launch(board, along);
        launch(board, -along);
    };

    private static float Bearing(Vector2 way) => float.RadiansToDegrees(MathF.Atan2(way.Y, way.X));
}
