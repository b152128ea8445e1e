using static Ambrune.Engine.Tree;

namespace Ambrune.Game.Board;

/// <summary>
/// All the pictures of one cell. It is told the cell's two tiles and shows them; it knows no rule. Most cells are bare floor,
/// so every other picture is made when it is first needed.
/// </summary>
public sealed class CellView : Component
{
    public const float Size = Constant.CELL_WIDTH;

    /// <summary>A little more than a cell, so that floors and belts join without a seam.</summary>
    private const float SeamlessSize = Size + 1;
    private const float GoalLightSeconds = 0.75f;

    private readonly Sprite floor = new() { Size = new Vector2(SeamlessSize) };
    private readonly TouchArea touch = new() { Size = new Vector2(Size), Enabled = false };
    private TileType back;
    private TileType front;
    private Sprite? backPicture;
    private SceneObject? backMark;
    private FrontPicture? frontPicture;
    private SceneObject? group;
    private SceneObject? painting;
    private Sprite? goalMarker;
    private CellOutline? outline;
    private SceneObject? extensionArrows;

    /// <summary>The world position of the middle of the four cells whose upper left one this is.</summary>
    public Vector2 GroupCentre => Vector2.Transform(GroupPictures.Centre, Object.ToScreen) / SceneObject.UnitsPerWorld;

    public Vector2 PaintingCentre => (painting ?? Object).WorldPosition;

    private bool IsFloor => back != TileType.None && !front.IsMapExtend();

    /// <summary>Shows these tiles and takes away whatever belonged to the earlier ones.</summary>
    public void Redraw(TileType back, TileType front) => Redraw(back, front, struck: this.front != TileType.None);

    /// <summary>Fits the frame and the arrows to closed extensions to the neighbours as they were last redrawn.</summary>
    /// <param name="neighbour">The cell at an offset (y down), or null off the board.</param>
    public void SettingOutLine(Func<int, int, CellView?> neighbour)
    {
        extensionArrows?.DestroyChildren();
        outline?.Enabled = IsFloor;
        if (!IsFloor)
            return;

        outline ??= Object.Attach(new CellOutline());
        outline.Fit((dx, dy) => neighbour(dx, dy) is { IsFloor: true });
        foreach (var side in BoardGrid.Sides)
        {
            var (dx, dy) = side.Offset();
            if (neighbour(dx, dy)?.front == TileRules.ExtensionOn(side))
                (extensionArrows ??= Object.Add(Group("Extensions"))).Add(CellMarks.Extension(side));
        }
    }

    public void OpenBag() => frontPicture?.Flash("Bag_Open");

    public void FireShooter() => frontPicture?.Flash("bubble_shooter_on");

    /// <summary>Redraws a cave as open or closed, with its door moving there.</summary>
    public void SwingDoor(TileType newFront, float fallSeconds = FrontPicture.FallSeconds)
    {
        front = newFront;
        frontPicture?.SwingDoor(newFront, fallSeconds);
    }

    public void ShowGoalMarker() => goalMarker ??= Object.Add(CellMarks.Goal()).Get<Sprite>();

    public void SetGoalSpotSpriteOn()
    {
        if (goalMarker is not { } marker)
            return;
        marker.Name = "Goalspot_on";
        marker.Object.CancelTweens();
        marker.Object.Delay(GoalLightSeconds, () => marker.Name = "Goalspot");
    }

    /// <summary>Carries the front tile's picture to the next cell of a belt, where it stays until <see cref="SettleFront"/>.</summary>
    public void SlideFront(CellView to)
    {
        if (frontPicture is { Object.Active: true })
            frontPicture.Object.MoveWorld(to.Object.WorldPosition, Constant.CONVEYOR_MOVE_SPEED);
    }

    public void SettleFront(TileType back, TileType front)
    {
        frontPicture?.Object.Position = Vector2.Zero;
        Redraw(back, front, struck: false);
    }

    /// <summary>The world position of a gold piece, crayon or combo light of this cell's group.</summary>
    public Vector2 PiecePosition(int piece) => Piece(piece)?.WorldPosition ?? GroupCentre;

    public void HidePiece(int piece)
    {
        Piece(piece)?.Active = false;
        group?.Get<Animator>().Play(TileMotion.Jolt);
    }

    /// <summary>The owl wakes when all its lights are on.</summary>
    public void ShowComboLights(int hits)
    {
        if (group?.Find(GroupPictures.Eye) is not { } eye)
            return;
        var lights = group[GroupPictures.Pieces].Children;
        for (var light = 0; light < lights.Count; light++)
            lights[light].Active = light < hits;
        eye.Active = hits >= lights.Count;
    }

    public void ShowPainting(TileType frame)
    {
        HidePainting();
        painting = Object.Add(CellMarks.Painting(frame));
    }

    public void HidePainting() => painting?.Active = false;

    [Template(BoardTemplates.Cell)]
    private static SceneObject Build()
    {
        var view = new CellView();
        return Group("Cell").With(view.floor, view.touch, view);
    }

    private SceneObject? Piece(int index) => group?[GroupPictures.Pieces].Children.ElementAtOrDefault(index);

    private void Redraw(TileType back, TileType front, bool struck)
    {
        var (backChanged, frontChanged) = (back != this.back || front.IsMapExtend() != this.front.IsMapExtend(), front != this.front);
        (this.back, this.front) = (back, front);
        if (backChanged)
            DrawBack(IsFloor ? back : TileType.None);
        if (frontChanged)
            DrawFront(struck);
    }

    private void DrawBack(TileType back)
    {
        floor.Name = back == TileType.None ? "" : "TileDefault";
        touch.Enabled = back != TileType.None;

        var sprite = SpriteNames.GetTileSpriteNameByType(back);
        if (sprite.Length > 0)
            backPicture ??= Object.Add(Image("BackTile", "").AtDepth(CellDepth.Back)).Get<Sprite>();
        if (backPicture is not null)
        {
            (backPicture.Name, backPicture.Object.Rotation) = (sprite, CellMarks.BeltRotation(back));
            backPicture.Size = new Vector2(back.IsConveyerCell() || back.IsJewelDust() ? SeamlessSize : Size);
        }

        backMark?.Destroy();
        backMark = CellMarks.OfBackTile(back) is { } mark ? Object.Add(mark) : null;
    }

    private void DrawFront(bool struck)
    {
        if (FrontPicture.SpriteOf(front).Length > 0)
            frontPicture ??= new FrontPicture(Object);
        frontPicture?.Show(front, struck);

        group?.Destroy();
        group = GroupPictures.Of(front);
        if (group is not null)
            Object.Add(group.At(GroupPictures.Centre.X, GroupPictures.Centre.Y).AtDepth(CellDepth.Front).With(TileMotion.Create()));
    }
}
