/*
 * TileDamage calls Shoot when a shooter is hit. While the goal still wants slates, a random bare
 * cell is picked and a pooled projectile is sent there along a curve; with no goal left or no bare
 * cell, the hit does nothing.
 */
namespace Ambrune.Game.Board;

/// <summary>A bubble shooter's answer to a hit: it lobs a slate onto a bare cell, for the player to break.</summary>
internal sealed class BubbleShooters(GameManager game)
{
    /// <summary>
    /// TileDamage also asks this before it counts a broken slate towards the goal. A stage without
    /// the goal has no slot, so the answer is false.
    /// </summary>
    public bool SlatesWanted =>
        game.Missions.GetMissionIndexByMissionType(MissionType.BubbleShooter) is >= 0 and var slot
        && game.Missions.GetRemaining(slot) > 0;

    public void Shoot(CellData shooter)
    {
        if (SlatesWanted && FindBubbleShooterTargetCell() is { } target)
        {
            shooter.View.FireShooter();
            ProjectileProgress(shooter, target, game.Effects.BubbleShooterProjectileList.Get());
        }
    }

    private CellData? FindBubbleShooterTargetCell()
    {
        var bare = game.Board.Cells
            .Where(cell => !cell.BubbleShooterCheck && cell.mBType == TileType.Normal && !cell.mFType.IsExistFrontTile())
            .ToList();
        return bare.Count > 0 ? bare[game.World.Random.Next(bare.Count)] : null;
    }

    private static void ProjectileProgress(CellData shooter, CellData target, SceneObject projectile)
    {
        var (from, to) = (shooter.WorldPosition, target.WorldPosition);
        var half = (to - from) / 2;

        // The arc bows upwards, and higher the further it goes.
        var cellsApart = Math.Abs(target.miX - shooter.miX) + Math.Abs(target.miY - shooter.miY);
        // This is half turned by a quarter and cut to a length of 1 / (10 - 0.5 * cellsApart):
        // 0.125 at 4 cells, 0.2 at 10. The divisor reaches zero at 20 cells. The sign is flipped
        // below for targets to the right, so that both sides arc the same way.
        var bow = new Vector2(half.Y, -half.X) / (half.Length() * (10 - 0.5f * cellsApart));

        projectile.WorldPosition = from;
        projectile.Scale = Vector2.One;
        projectile.Active = true;
        // A projectile from the pool may still carry a curve from an earlier shot, which is used
        // again.
        var curve = projectile.TryGet<CBezierCurve>() ?? projectile.Attach(new CBezierCurve());
        (curve.P1, curve.P2, curve.P3) = (from, from + half + (target.miX > shooter.miX ? -bow : bow), to);
        curve.MoveStartForBubbleShooter(target);
    }
}
