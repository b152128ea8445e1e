/*
 * Tests a scrolling list that shows many items with a few cells. List builds a view 240 wide and
 * 200 high with cells of 80 by 100, and the tests compare which item each active cell shows and
 * where it lies.
 */
namespace Ambrune.Tests.Lobby;

public class ReuseGridTests
{
    /// <summary>
    /// The cells are listed in their fixed order, so reuse is visible: at offset 100 the first cell
    /// has moved from item 0 to item 3. An offset of 9999 is held at 50 * 100 - 200 = 4800.
    /// </summary>
    [Theory]
    [InlineData(50, 1, false, 0, "0@0,0 1@0,-100 2@0,-200")]
    [InlineData(50, 1, false, 100, "3@0,-300 1@0,-100 2@0,-200")]
    [InlineData(50, 1, false, 9999, "48@0,-4800 49@0,-4900")]
    [InlineData(50, 1, true, 160, "4@320,0 5@400,0 2@160,0 3@240,0")]
    [InlineData(7, 3, false, 100, "3@0,-100 4@80,-100 5@160,-100 6@0,-200")]
    [InlineData(1, 1, false, 0, "0@0,0")]
    [InlineData(0, 1, false, 0, "")]
    public void AFewCellsTakeTurnsShowingTheItemsInView(int items, int columns, bool horizontal, float offset, string cells)
    {
        var (driver, view, grid) = List(items, columns, horizontal);
        view.ScrollTo(offset);
        driver.Step();

        var shown = grid.Object.Children.Where(cell => cell.Active);
        Assert.Equal(cells, string.Join(' ', shown.Select(cell => $"{cell.Get<Cell>().Shown}@{(int)cell.X},{(int)cell.Y}")));
    }

    [Fact]
    public void AnItemCanBeCentredAndAShrunkListComesBackIntoView()
    {
        var (_, view, grid) = List(50, 1, false);
        grid.MoveToCenter(10);
        // The middle of item 10 lies at 1050, and half the view is 100, which leaves 950.
        Assert.Equal(950, view.Offset);

        grid.ClearItem(update: false);
        grid.AddItem(new Item(), update: true);
        Assert.Equal(0, view.Offset);
        Assert.Single(grid.Object.Children, cell => cell.Active);
    }

    private static (GameDriver, ScrollView, UIReuseGrid) List(int items, int columns, bool horizontal)
    {
        var driver = new GameDriver();
        var grid = new UIReuseGrid
        {
            m_cellWidth = 80,
            m_cellHeight = 100,
            m_Column = columns,
            m_ScrollViewPrefab = () => Tree.Group("Cell").With(new Cell()),
        };
        var view = driver.World.Add(ScrollView.Build("List", new Vector2(240, 200), 0, Tree.Group("Grid").With(grid), horizontal));
        for (var i = 0; i < items; i++)
            grid.AddItem(new Item(), update: false);
        grid.UpdateAllCellData();
        return (driver, view.Get<ScrollView>(), grid);
    }

    private sealed class Item : IReuseCellData
    {
        /// <summary>
        /// The grid sets this when the item is added, and the numbers the cells show depend on it.
        /// </summary>
        public int Index { get; set; } = -1;
    }

    private sealed class Cell : UIReuseScrollViewCell
    {
        public int Shown { get; private set; }

        public override void UpdateData(IReuseCellData data) => Shown = data.Index;
    }
}
