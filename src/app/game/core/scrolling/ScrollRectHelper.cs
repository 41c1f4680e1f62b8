/*
 * Gives each page a scroll position from 0 to 1 and eases the view towards the chosen one.
 * ListPageValueInit works these positions out from the item count, so it must run again after
 * listItem or pageCount changes. The arrows and the end of a drag choose a page through HeadFor,
 * which sets only the target; OnFrame then does the moving.
 */
using Engine;

namespace QRV;

/// <summary>Turns the sideways scroll view on its object into pages: it glides to the nearest, and two arrows step between them.</summary>
public sealed class ScrollRectHelper : Component, IDragHandler
{
    private const int FewestItemsWithArrows = 3;

    public float smooting = 5;
    [FilledByScene]
    public List<SceneObject> listItem = [];

    /// <summary>Items on a page.</summary>
    public int pageCount = 2;

    [FilledByScene]
    public SceneObject leftBtn = null!;
    [FilledByScene]
    public SceneObject rightBtn = null!;

    private readonly List<float> listPageValue = [0];
    private UiScrollView srect = null!;
    /// <summary>
    /// The index of the last page, not of the current one, which is nowindex; -1 when there are no
    /// items.
    /// </summary>
    private int pageIndex;
    private bool isDrag;
    private float targetPos;
    private int nowindex;

    private float Position
    {
        get => srect.Progress.X;
        set => srect.Progress = srect.Progress with { X = value };
    }

    /// <summary>Counts the pages and heads for the first.</summary>
    public void ListPageValueInit()
    {
        (targetPos, nowindex) = (0, 0);
        Glide();
        if (listItem.Count < FewestItemsWithArrows)
        {
            Log.Info("more");
            ShowArrows(left: false, right: false);
        }
        // Rounds up, so that a part-filled page counts: 5 items at 2 a page give 2 here, and
        // positions 0, 0.5 and 1.
        pageIndex = (listItem.Count + pageCount - 1) / pageCount - 1;
        listPageValue.Clear();
        listPageValue.Add(0);
        for (var page = 1; page <= pageIndex; page++)
            listPageValue.Add((float)page / pageIndex);
        Log.Info($"{listPageValue.Count}");
    }

    public void BtnLeftGo()
    {
        HeadFor(nowindex - 1);
        ShowArrows(left: targetPos != 0, right: true);
    }

    public void BtnRightGo()
    {
        HeadFor(nowindex + 1);
        ShowArrows(left: true, right: targetPos != 1);
    }

    /// <summary>Closes the panel around the view.</summary>
    public void HideShow() => Owner.Parent?.IsActive = false;

    public void OnBeginDrag(PointerEvent pointer) => isDrag = true;

    public void OnEndDrag(PointerEvent pointer)
    {
        isDrag = false;
        // Let go at 0.3 among 0, 0.5 and 1, the view heads for 0.5; on a tie the earlier page
        // wins.
        HeadFor(listPageValue.Index().MinBy(page => Math.Abs(page.Item - Position)).Index);
        var hasArrows = listItem.Count >= FewestItemsWithArrows;
        if (!hasArrows)
            Log.Info("return");
        ShowArrows(left: hasArrows && targetPos != 0, right: hasArrows && targetPos != 1);
    }

    protected override void OnCreated() => srect = Require<UiScrollView>();

    protected override void OnFrame()
    {
        if (!isDrag)
            Glide();
    }

    protected override void OnDisabled() => ShowArrows(left: false, right: true);

    /// <summary>
    /// Covers a share of the remaining distance, a tenth for a 0.02 s frame at speed 5. The cap
    /// keeps a long frame from overshooting.
    /// </summary>
    private void Glide() => Position = float.Lerp(Position, targetPos, Math.Min(1, Clock.Delta * smooting));

    private void HeadFor(int page)
    {
        // A step past either end stays on that end's page.
        nowindex = Math.Clamp(page, 0, listPageValue.Count - 1);
        targetPos = listPageValue[nowindex];
        Log.Info(FormattableString.Invariant($"{nowindex}:{targetPos}"));
    }

    private void ShowArrows(bool left, bool right) => (leftBtn.IsActive, rightBtn.IsActive) = (left, right);
}
