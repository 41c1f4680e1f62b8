using Engine;
using Tellimo;

namespace Korvath.DevTools;

/// <summary>Moves the viewer's list by hand. A step is tested before it is made, so the last one may pass the limit.</summary>
public sealed class ManualScrollController : Component
{
    /// <summary>A longer vertical step brings back the rows that were slid sideways.</summary>
    private const float SnapBackStep = 8;

    /// <summary>The room that a long text keeps at both of its ends together.</summary>
    private const float TextMargins = 20;

    /// <summary>Whether the list has been dragged since it was last cleared. It then stops following the newest line.</summary>
    public static bool IsManualMove { get; internal set; }

    private AutoScrollController List => Require<AutoScrollController>();

    /// <summary>Shows a new entry if a row is free for it, without scrolling.</summary>
    public void Add(AutoLog log)
    {
        if (List.HasFreeRow)
            List.Append(log);
    }

    public void Slide(AutoItemController row, float dx)
    {
        var x = row.Rect.Offset.X;
        var leftmost = List.DefaultItemX - (row.TextWidth - row.Rect.Size.X + TextMargins);
        if (dx < 0 ? x >= leftmost : x <= List.DefaultItemX)
            row.Rect.SetAnchoredX(x + dx);
    }

    public void Scroll(float dy)
    {
        if (Math.Abs(dy) > SnapBackStep)
            List.item.ForEach(row => row.Rect.SetAnchoredX(List.DefaultItemX));
        IsManualMove = true;

        var state = dy > 0 ? ItemState.MoveUp : ItemState.MoveDown;
        if (state == ItemState.MoveUp ? List.GapBelow <= 0 : List.GapAbove < 0)
            List.MoveRows(dy);
        Uncover(state);
    }

    /// <summary>Fills the room that has opened. A quick drag may pass several rows in one step.</summary>
    private void Uncover(ItemState state)
    {
        var entries = List.Entries;
        while (state == ItemState.MoveUp && List.GapBelow >= 0 && List.CurrentIndex + 1 < entries.Count)
            List.Append(entries[List.CurrentIndex + 1]);
        while (state == ItemState.MoveDown && List.GapAbove >= 0 && List.CurrentIndex >= AutoScrollController.RowCount)
            List.PrependEarlier();
    }
}
