/*
 * Moves the hammer or the octopus to a cell and calls the given hit at the moment of impact, so
 * that the rule's effect coincides with the picture. BoosterBar supplies the hit and holds input
 * back while IsInFlight is true. That flag is read from the figures' Active states, so whatever
 * hides a figure also ends its flight.
 */
namespace Ambrune.Game.Stage;

/// <summary>The hammer's and the octopus's way to the cell that they hit.</summary>
internal sealed class BoosterFigures(GameManager game, SceneObject figures)
{
    private const float OctopusRunUp = 720;

    private readonly SceneObject BoostHammerObj = figures["boost_hammer"];
    private readonly SceneObject BoostOctoObj = figures["boost_taco/obj"];
    private readonly SceneObject BoostOctoEffect = figures["boost_taco/tacoEffect"];

    /// <summary>
    /// The splash does not count, so it may still be showing when the flight is over.
    /// </summary>
    public bool IsInFlight => BoostHammerObj.Active || BoostOctoObj.Active;

    public void Reset() => BoostHammerObj.Active = BoostOctoObj.Active = BoostOctoEffect.Active = false;

    public void SwingHammer(CellData cell, Action hit)
    {
        var (hammer, target) = (BoostHammerObj, cell.WorldPosition);
        hammer.WorldPosition = target;
        // Replaces only the height, so the hammer comes down in line with its target.
        hammer.Y = BoosterTemplates.HammerStart;
        PoseHammer(strikes: false);
        hammer.Active = true;
        hammer.MoveWorld(target, 0.7f);
        hammer.Delay(0.85f, () => PoseHammer(strikes: true));
        hammer.Delay(1.15f, () =>
        {
            game.Sound.PlayerEffectOneShot(eSoundType.Stage_Pickaxe);
            game.Effects.AddPangEffect(EffectType.ExplosionFireballBlue_noSound, target, parentScale: 1);
            game.Effects.AddFingerEffect(target, 1);
            hit();
        });
        // The hammer stays in flight for half a second after its hit at 1.15 seconds.
        hammer.Delay(1.65f, () => hammer.Active = false);
    }

    public void DropOctopus(CellData cell, Action hit)
    {
        var (octopus, target) = (BoostOctoObj, cell.WorldPosition);
        game.Sound.PlayerEffectOneShot(game.World.Random.Next(2) == 0 ? eSoundType.boost_octo_01 : eSoundType.boost_octo_02);
        octopus.WorldPosition = target;
        // The one value fills both X and Y, so the octopus comes in diagonally.
        octopus.Position += new Vector2(OctopusRunUp);
        octopus.Active = true;
        octopus.MoveWorld(target, 1.2f, Ease.InCirc);
        octopus.Delay(1.3f, () =>
        {
            // Hidden before hit runs, so the octopus no longer counts as in flight when the rule
            // starts; the hammer still does at its own hit.
            octopus.Active = false;
            BoostOctoEffect.WorldPosition = target;
            BoostOctoEffect.Active = true;
            BoostOctoEffect.Delay(Cast.SplashSeconds, () => BoostOctoEffect.Active = false);
            hit();
        });
    }

    private void PoseHammer(bool strikes)
    {
        BoostHammerObj["open"].Active = !strikes;
        BoostHammerObj["close"].Active = strikes;
    }
}
