/*
 * Shows the front tile of one cell as a single sprite on a child object of that cell, adding the
 * prison shade and the cave door when a tile first needs them. Show sets the resting state for a
 * tile: sprite, position, motion, shade and door. Flash and SwingDoor lay a timed change over that
 * state and end in the picture that belongs to the stored tile.
 */
using static Ambrune.Engine.Tree;

namespace Ambrune.Game.Board;

/// <summary>The picture of a front tile that covers one cell.</summary>
internal sealed class FrontPicture
{
    /// <summary>In the units of the doorway, which is drawn at half size.</summary>
    private const float DoorHeight = 85;
    private const float FlashSeconds = 0.5f;
    private const float RiseSeconds = 0.3f, VanishSeconds = 0.25f;

    /// <summary>How long a door takes to fall shut on the board.</summary>
    internal const float FallSeconds = 0.9f;

    private readonly Sprite sprite = new() { Size = new Vector2(CellView.Size) };
    private readonly Animator motion = TileMotion.Create();
    private SceneObject? prisonShade;
    private Sprite? door;
    private Tween? flash;
    private TileType tile;

    public FrontPicture(SceneObject cell) => Object = cell.Add(Group("FrontTile").With(sprite, motion).AtDepth(CellDepth.Front));

    public SceneObject Object { get; }

    public static string SpriteOf(TileType front) => front switch
    {
        TileType.PrisonLv1 => "Prison_Lv1",
        TileType.PrisonLv2 => "Prison_Lv2",
        TileType.Bag => "Bag_Close",
        TileType.Torch_Off => "Torch_Off",
        TileType.Torch_On => "Torch_On",
        TileType.Cave_Close or TileType.Cave_Open => "Cave_House",
        _ => SpriteNames.GetTileSpriteNameByType(front),
    };

    public void Show(TileType tile, bool struck)
    {
        // A flash or door swing still under way would otherwise write its sprite name or door
        // height over the new tile's.
        Object.CancelTweens();
        (this.tile, sprite.Name, Object.Position) = (tile, SpriteOf(tile), Vector2.Zero);
        Object.Active = sprite.Name.Length > 0;
        motion.Play(tile is TileType.Multi01 or TileType.Web ? TileMotion.Pulse : struck ? TileMotion.Jolt : TileMotion.Rest);

        var isPrison = tile is TileType.PrisonLv1 or TileType.PrisonLv2;
        if (isPrison)
            prisonShade ??= Object.Add(Image("Shade", "Prison_BG").AtDepth(CellDepth.Shade - CellDepth.Front));
        prisonShade?.Active = isPrison;

        var isCave = tile is TileType.Cave_Close or TileType.Cave_Open;
        if (isCave)
            door ??= AddDoor();
        door?.Object.Active = isCave;
        // Until a first cave has made the door this does nothing; for a tile without a door it
        // only resets the hidden one.
        SetDoor(tile == TileType.Cave_Close ? 1 : 0);
    }

    /// <summary>Shows another sprite for a moment.</summary>
    public void Flash(string sprite)
    {
        this.sprite.Name = sprite;
        motion.Play(TileMotion.Jolt);
        flash?.Cancel();
        // The tile is read when the delay ends, not when the flash starts.
        flash = Object.Delay(FlashSeconds, () => this.sprite.Name = SpriteOf(tile));
    }

    public void SwingDoor(TileType cave, float fallSeconds)
    {
        Show(cave, struck: false);
        var closes = cave == TileType.Cave_Close;
        // Show has just put the door where it will end, so it goes back to the opposite end before
        // the tween moves it.
        SetDoor(closes ? 0 : 1);
        // Opening fades the door out before it has fully risen: at time 0.15 it is half up (Y
        // 42.5) with 0.4 of it shown, and from 0.25 on the shown part is held at zero.
        if (closes)
            Object.Value(0, 1, fallSeconds, SetDoor, Ease.OutBounce);
        else
            Object.Value(0, RiseSeconds, RiseSeconds, time => SetDoor(1 - (time / RiseSeconds), 1 - (time / VanishSeconds)));
    }

    private Sprite AddDoor()
    {
        var door = new Sprite { Name = "Cave_Door", FillFrom = FillFrom.Bottom };
        Object.Add(Group("Doorway", -8, Group("Door").With(door)).Scaled(0.5f));
        return door;
    }

    /// <summary>The part of the door that has risen above the doorway is cut off.</summary>
    private void SetDoor(float closed) => SetDoor(closed, shown: closed);

    private void SetDoor(float closed, float shown)
    {
        if (door is not null)
            (door.FillAmount, door.Object.Y) = (MathF.Max(0, shown), DoorHeight * (1 - closed));
    }
}
