/*
 * Moves the sprite's Scroll offset a little each frame, by the speed times the frame's seconds,
 * and wraps it between 0 and 1.
 */
namespace Ambrune.Game.Lobby;

/// <summary>Rolls its object's drawing round to the right and upwards, in drawings a second.</summary>
public sealed class TextureScroll(Vector2 speed) : Component
{
    private Sprite mTexture = null!;

    public static TextureScroll SpaceScroll() => new(new Vector2(0.01f, 0));

    public static TextureScroll BubbleScroll() => new(new Vector2(0, 0.025f));

    public static TextureScroll CloudScroll(float fXSeepd = 0.2f, float fYSpeed = 0.2f) => new(new Vector2(fXSeepd, fYSpeed));

    protected override void OnCreate() => mTexture = Object.Get<Sprite>();

    protected override void OnFrame()
    {
        var offset = mTexture.Scroll - (speed * World.DeltaTime);
        // Only falling below 0 wraps, so speeds must not be negative; at 0.025 a round takes 40
        // seconds.
        mTexture.Scroll = new Vector2(offset.X < 0 ? 1 : offset.X, offset.Y < 0 ? 1 : offset.Y);
    }
}
