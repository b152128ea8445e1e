namespace Ambrune.Game.Match;

/// <summary>The squashes, pulses and spins of special blocks.</summary>
public static class Flinch
{
    /// <summary>A new special block wobbles like jelly.</summary>
    public static void FlinchBlockScaleSBlock(SceneObject block)
    {
        const float beat = 0.05f;
        block.Scale = Vector2.One;
        block.ScaleTo(new Vector2(1.2f, 0.7f), beat).Then(delay: beat).ScaleTo(1, beat)
            .Then().ScaleTo(new Vector2(0.8f, 1.1f), beat).Then().ScaleTo(1, beat)
            .Then().ScaleTo(new Vector2(1.1f, 0.8f), beat).Then().ScaleTo(1, beat);
    }

    public static void FlinchBlockBombpang(SceneObject bomb) =>
        bomb.ScaleTo(2, 0.1f, Ease.OutQuad).Then().ScaleTo(1, 0.1f, Ease.OutQuad).Then().ScaleTo(2, 0.05f, Ease.OutQuad);

    public static void FlinchBlockScaleDouble(SceneObject piece) => piece.ScaleTo(1.5f, 0.1f, Ease.OutQuad).PingPong(2);

    /// <summary>Two bombs swell into one and throb until their blast.</summary>
    public static void FlinchBlockScaleBombBombPang(SceneObject bomb)
    {
        var tween = bomb.ScaleTo(3, 0.3f);
        for (var i = 0; i < 3; i++)
            tween = tween.Then().ScaleTo(3.2f, 0.1f).Then().ScaleTo(2.8f, 0.1f);
    }

    /// <summary>Starts a quarter turn in, so that it ends upright.</summary>
    public static void SpinBlock270(SceneObject block)
    {
        block.Rotation = -270;
        block.RotateTo(0, 0.2f, Ease.OutQuint);
    }
}
