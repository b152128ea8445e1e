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
    const float SeamlessSize = Size + 1;
    const float GoalLightSeconds = 0.75f;

    readonly Sprite _floor = new() { Size = new Vector2(SeamlessSize) };
    readonly TouchArea _touch = new() { Size = new Vector2(Size), Enabled = false };
    TileType _back;
    TileType _front;
    Sprite? _backPicture;
    SceneObject? _backMark;
    FrontPicture? _frontPicture;
    SceneObject? _group;
    SceneObject? _painting;
    Sprite? _goalMarker;
    CellOutline? _outline;
    SceneObject? _extensionArrows;

    /// <summary>The world position of the middle of the four cells whose upper left one this is.</summary>
    public Vector2 GroupCentre => Vector2.Transform(GroupPictures.Centre, Object.ToScreen) / SceneObject.UnitsPerWorld;

    public Vector2 PaintingCentre => (_painting ?? Object).WorldPosition;

    bool IsFloor => _back != TileType.None && !_front.IsMapExtend();

    /// <summary>Shows these tiles and takes away whatever belonged to the earlier ones.</summary>
    public void Redraw(TileType back, TileType front) => Redraw(back, front, struck: _front != TileType.None);

    /// <summary>Fits the frame and the arrows to closed extensions to the neighbours as they were last redrawn.</summary>
    /// <param name="neighbour">The cell at an offset (y down), or null off the board.</param>
    public void SettingOutLine(Func<int, int, CellView?> neighbour)
    {
        _extensionArrows?.DestroyChildren();
        _outline?.Enabled = IsFloor;
        if (!IsFloor)
            return;

        _outline ??= Object.Attach(new CellOutline());
        _outline.Fit((dx, dy) => neighbour(dx, dy) is { IsFloor: true });
        foreach (var side in BoardGrid.Sides)
        {
            var (dx, dy) = side.Offset();
            if (neighbour(dx, dy)?._front == TileRules.ExtensionOn(side))
                (_extensionArrows ??= Object.Add(Group("Extensions"))).Add(CellMarks.Extension(side));
        }
    }

    public void OpenBag() => _frontPicture?.Flash("Bag_Open");

    public void FireShooter() => _frontPicture?.Flash("bubble_shooter_on");

    /// <summary>Redraws a cave as open or closed, with its door moving there.</summary>
    public void SwingDoor(TileType newFront)
    {
        _front = newFront;
        _frontPicture?.SwingDoor(newFront);
    }

    public void ShowGoalMarker() => _goalMarker ??= Object.Add(CellMarks.Goal()).Get<Sprite>();

    public void SetGoalSpotSpriteOn()
    {
        if (_goalMarker is not { } marker)
            return;
        marker.Name = "Goalspot_on";
        marker.Object.CancelTweens();
        marker.Object.Delay(GoalLightSeconds, () => marker.Name = "Goalspot");
    }

    /// <summary>Carries the front tile's picture to the next cell of a belt, where it stays until <see cref="SettleFront"/>.</summary>
    public void SlideFront(CellView to)
    {
        if (_frontPicture is { Object.Active: true })
            _frontPicture.Object.MoveWorld(to.Object.WorldPosition, Constant.CONVEYOR_MOVE_SPEED);
    }

    public void SettleFront(TileType back, TileType front)
    {
        _frontPicture?.Object.Position = Vector2.Zero;
        Redraw(back, front, struck: false);
    }

    /// <summary>The world position of a gold piece, crayon or combo light of this cell's group.</summary>
    public Vector2 PiecePosition(int piece) => Piece(piece)?.WorldPosition ?? GroupCentre;

    public void HidePiece(int piece)
    {
        Piece(piece)?.Active = false;
        _group?.Get<Animator>().Play(TileMotion.Jolt);
    }

    /// <summary>The owl wakes when all its lights are on.</summary>
    public void ShowComboLights(int hits)
    {
        if (_group?.Find(GroupPictures.Eye) is not { } eye)
            return;
        var lights = _group[GroupPictures.Pieces].Children;
        for (var light = 0; light < lights.Count; light++)
            lights[light].Active = light < hits;
        eye.Active = hits >= lights.Count;
    }

    public void ShowPainting(TileType frame)
    {
        HidePainting();
        _painting = Object.Add(CellMarks.Painting(frame));
    }

    public void HidePainting() => _painting?.Active = false;

    [Template(BoardTemplates.Cell)]
    static SceneObject Build()
    {
        var view = new CellView();
        return Group("Cell").With(view._floor, view._touch, view);
    }

    SceneObject? Piece(int index) => _group?[GroupPictures.Pieces].Children.ElementAtOrDefault(index);

    void Redraw(TileType back, TileType front, bool struck)
    {
        var (backChanged, frontChanged) = (back != _back || front.IsMapExtend() != _front.IsMapExtend(), front != _front);
        (_back, _front) = (back, front);
        if (backChanged)
            DrawBack(IsFloor ? back : TileType.None);
        if (frontChanged)
            DrawFront(struck);
    }

    void DrawBack(TileType back)
    {
        _floor.Name = back == TileType.None ? "" : "TileDefault";
        _touch.Enabled = back != TileType.None;

        var sprite = SpriteNames.GetTileSpriteNameByType(back);
        if (sprite.Length > 0)
            _backPicture ??= Object.Add(Image("BackTile", "").AtDepth(CellDepth.Back)).Get<Sprite>();
        if (_backPicture is not null)
        {
            (_backPicture.Name, _backPicture.Object.Rotation) = (sprite, CellMarks.BeltRotation(back));
            _backPicture.Size = new Vector2(back.IsConveyerCell() || back.IsJewelDust() ? SeamlessSize : Size);
        }

        _backMark?.Destroy();
        _backMark = CellMarks.OfBackTile(back) is { } mark ? Object.Add(mark) : null;
    }

    void DrawFront(bool struck)
    {
        if (FrontPicture.SpriteOf(_front).Length > 0)
            _frontPicture ??= new FrontPicture(Object);
        _frontPicture?.Show(_front, struck);

        _group?.Destroy();
        _group = GroupPictures.Of(_front);
        if (_group is not null)
            Object.Add(_group.At(GroupPictures.Centre.X, GroupPictures.Centre.Y).AtDepth(CellDepth.Front).With(TileMotion.Create()));
    }
}
