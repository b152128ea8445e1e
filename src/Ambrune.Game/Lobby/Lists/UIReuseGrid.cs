namespace Ambrune.Game.Lobby;

/// <summary>
/// Shows a long list with only the cells that fit in the view, plus one line. It lies in the content of a
/// <see cref="ScrollView"/>, where the middle of the first cell belongs.
/// </summary>
public sealed class UIReuseGrid : Component
{
    private readonly List<IReuseCellData> m_listData = [];
    private UIReuseScrollViewCell[] m_cellList = [];
    private ScrollView? m_ScrollView;
    private int m_maxLine;
    private float lastPos = -1;

    /// <summary>Builds one cell. With it the grid makes its cells when it is created; without, it waits for <see cref="InitData"/>.</summary>
    public Func<SceneObject>? m_ScrollViewPrefab { get; init; }

    public required int m_cellWidth { get; init; }
    public required int m_cellHeight { get; init; }

    /// <summary>The columns of a vertical list.</summary>
    public int m_Column { get; init; } = 1;

    public int CellDataCount => m_listData.Count;

    private bool Horizontal => m_ScrollView is { Horizontal: true };
    private int Columns => Horizontal ? 1 : Math.Max(m_Column, 1);
    private int Pitch => Horizontal ? m_cellWidth : m_cellHeight;

    public bool IsInit() => m_cellList.Length > 0;

    public void InitData(Func<SceneObject> create)
    {
        if (m_ScrollView is null || IsInit())
            return;
        m_maxLine = (int)MathF.Ceiling(ViewLength(m_ScrollView) / Pitch) + 1;
        m_cellList = [.. Enumerable.Range(0, m_maxLine * Columns).Select(slot => CreateListItem(create(), slot))];
    }

    public IReuseCellData GetCellData(int i) => m_listData[i];

    public void AddItem(IReuseCellData item, bool update) => Change(() => m_listData.Add(item), update);

    public void RemoveItem(IReuseCellData item, bool update) => Change(() => m_listData.Remove(item), update);

    public void ClearItem(bool update) => Change(m_listData.Clear, update);

    public void UpdateAllCellData()
    {
        if (m_ScrollView is null || !IsInit())
            return;
        m_ScrollView.ContentLength = Pitch * ((CellDataCount + Columns - 1) / Columns);
        m_ScrollView.ScrollTo(m_ScrollView.Offset);
        Validate(m_ScrollView.Offset);
    }

    public void MoveToCenter(int i) => m_ScrollView?.ScrollTo((Pitch * (i / Columns)) + (Pitch / 2) - (ViewLength(m_ScrollView) / 2));

    protected override void OnCreate()
    {
        m_ScrollView = Object.FindInParents<ScrollView>();
        if (m_ScrollView is null)
            Debug.LogError("m_ReuseScrollView == null");
        else if (m_ScrollViewPrefab is not null)
            InitData(m_ScrollViewPrefab);
    }

    // After the frame, so that the cells follow a coasting view without a gap.
    protected override void AfterFrame()
    {
        if (m_ScrollView is not null && IsInit() && m_ScrollView.Offset != lastPos)
            Validate(m_ScrollView.Offset);
    }

    private static float ViewLength(ScrollView view) => view.Horizontal ? view.ViewSize.X : view.ViewSize.Y;

    private UIReuseScrollViewCell CreateListItem(SceneObject cell, int slot)
    {
        cell.Name = Columns == 1 ? $"{cell.Name}: {slot}" : $"{cell.Name}: {slot % Columns}x{slot / Columns}";
        cell.Active = false;
        return Object.Add(cell).Get<UIReuseScrollViewCell>();
    }

    private void Change(Action edit, bool update)
    {
        edit();
        if (update)
            UpdateAllCellData();
    }

    private void Validate(float offset)
    {
        lastPos = offset;
        var first = (int)(MathF.Max(offset, 0) / Pitch) * Columns;
        for (var i = first; i < first + m_cellList.Length; i++)
        {
            var cell = m_cellList[i % m_cellList.Length];
            cell.Object.Active = i < CellDataCount;
            if (i >= CellDataCount)
                continue;
            m_listData[i].Index = i;
            cell.UpdateData(m_listData[i]);
            cell.Object.Position = Horizontal
                ? new Vector2(i * m_cellWidth, 0)
                : new Vector2(i % Columns * m_cellWidth, -(i / Columns) * m_cellHeight);
        }
    }
}
