/*
 * Shows the coin balance and plays a burst of coins with a sound. Build assembles the children
 * that the other two methods look up by name; neither method calls the other, so a caller wanting
 * both effects calls both.
 */
using static Ambrune.Engine.Tree;

namespace Ambrune.Game.Frame;

/// <summary>The player's coins on a plate, from which coins spring when the balance changes.</summary>
public sealed class Purse : GameComponent
{
    private static readonly ParticleStyle Coins = new()
    {
        Sprites = ["Gold"],
        Count = 12,
        Life = (0.6f, 0.9f),
        Direction = (-40, 110),
        Speed = (140, 320),
        Gravity = 900,
        Size = (24, 38),
        Spin = (-300, 300),
    };

    public static SceneObject Build(string name) => Group(name,
        Kit.Plate("Back", 250, 60),
        Image("Icon", "Gold", 72).At(-114, 0),
        Kit.Outlined("Label", 34, 150, 46),
        Group("CoinParticles", -114, 0, Emitter("Particles Coin", Coins).Hidden()).AtDepth(1)).With(new Purse());

    /// <summary>
    /// Reads the balance only when called, so call it after the coins have changed.
    /// </summary>
    public void UpdateText() => Object.Get<Label>("Label").Text = LM.Number(Game.Player.iCoin);

    public void PlayGetCoin()
    {
        var coins = Object["CoinParticles/Particles Coin"];
        // Build leaves the emitter hidden, so it is activated before its burst restarts.
        coins.Active = true;
        coins.Get<Particles>().Restart();
        Game.Sound.PlayerEffectOneShot(eSoundType.BtnOK);
    }
}
