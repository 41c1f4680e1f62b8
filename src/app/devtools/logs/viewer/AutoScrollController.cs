using Engine;
using Tellimo;

namespace Korvath.DevTools;

/// <summary>
/// The viewer's list: a fixed pool of rows, recycled as it scrolls, that follows the newest line.
/// Heights count from the top of the visible area and are negative below it.
/// </summary>
public sealed class AutoScrollController : Component
{
    public const int RowCount = 9;

    private const float _leftMargin = 10;

    private AutoAddLogMessage _viewer = null!;

    /// <summary>How much of the visible height the rows have taken up.</summary>
    private float _logHeight;

    /// <summary>The rows from top to bottom, the unused ones last.</summary>
    public List<AutoItemController> item { get; } = [];

    /// <summary>The place in the filtered list of the entry in the lowest used row.</summary>
    public int CurrentIndex { get; private set; } = -1;

    public int CurrentShowCount { get; private set; }

    /// <summary>Where a row rests that has not been slid sideways.</summary>
    public float DefaultItemX { get; private set; }

    public UiRect rectTransform => Require<UiRect>();

    internal List<AutoLog> Entries => _viewer.GetAllLogs;

    internal bool HasFreeRow => CurrentShowCount < RowCount;

    /// <summary>The room between the top of the visible area and the first row; negative while that row reaches beyond it.</summary>
    internal float GapAbove => -item[0].Top;

    /// <summary>The same between the lowest used row and the bottom.</summary>
    internal float GapBelow => ListBottom + Area.Height;

    private Rect Area => rectTransform.Area;

    private float ListBottom => CurrentShowCount == 0 ? 0 : item[CurrentShowCount - 1].Bottom;

    /// <summary>Shows the next entry and scrolls as far as it takes to see all of it.</summary>
    public void Add(AutoLog log)
    {
        _logHeight += Append(log).Height;
        if (_logHeight <= Area.Height)
            return;
        MoveRows(_logHeight - Area.Height);
        _logHeight = Area.Height;
    }

    /// <summary>Empties the list and lets it follow the newest line again.</summary>
    public void Clear()
    {
        ManualScrollController.IsManualMove = false;
        (CurrentIndex, CurrentShowCount, _logHeight) = (-1, 0, 0);
        item.ForEach(row => row.Owner.IsActive = false);
    }

    public void Refill()
    {
        Clear();
        Entries.ForEach(Add);
    }

    public void ReSetRectTransformSize(float width, float height)
    {
        (rectTransform.Size, rectTransform.Offset) = (new Vector2(width, height), new Vector2(-width / 2, height / 2));
        DefaultItemX = width / 2;
        foreach (var row in item)
        {
            row.Rect.SetWidth(width);
            row.Rect.SetAnchoredX(DefaultItemX);
        }
        Refill();
    }

    /// <summary>Puts the next entry below the others: in a free row, or else in the top one.</summary>
    internal AutoItemController Append(AutoLog log)
    {
        var top = ListBottom;
        var row = HasFreeRow ? item[CurrentShowCount++] : Reorder(0, RowCount - 1);
        row.Show(log, ++CurrentIndex, Area.Width, _leftMargin);
        row.Rect.Offset = new Vector2(DefaultItemX, top - row.Height / 2);
        return row;
    }

    /// <summary>Puts the entry before the top one above it, in what was the lowest row.</summary>
    internal void PrependEarlier()
    {
        var bottom = item[0].Top;
        var index = CurrentIndex-- - RowCount;
        var row = Reorder(RowCount - 1, 0);
        row.Show(Entries[index], index, Area.Width, _leftMargin);
        row.Rect.Offset = new Vector2(DefaultItemX, bottom + row.Height / 2);
    }

    internal void MoveRows(float up) => item.ForEach(row => row.Rect.Offset += new Vector2(0, up));

    protected override void OnCreated()
    {
        _viewer = Owner.Parent!.Require<AutoAddLogMessage>();
        item.AddRange(Owner.Children.Select(child => child.Require<AutoItemController>()));
        if (item.Count != RowCount)
            throw new InvalidOperationException($"{Owner.Path} has {item.Count} rows, but the log viewer needs {RowCount}.");
        DefaultItemX = item[0].Rect.Offset.X;
        Clear();
    }

    private AutoItemController Reorder(int from, int to)
    {
        var row = item[from];
        item.RemoveAt(from);
        item.Insert(to, row);
        row.Owner.SiblingIndex = to;
        return row;
    }
}
