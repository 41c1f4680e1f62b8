using Engine;

namespace QRV;

/// <summary>A cover flow of photos. They lie evenly on a loop, and curves turn each one's value v into its place and size.</summary>
public sealed partial class UI_Control_ScrollFlow : Component
{
    private const float Middle = 0.5f;
    private const float OpeningGlide = 0.4f;

    /// <summary>The scroller's own rectangle, whose children are the items.</summary>
    [FilledByScene]
    public UiRect Rect = null!;

    [FilledByScene]
    public SceneObject itemPrefab = null!;

    /// <summary>In the order of the loop.</summary>
    public List<UI_Control_ScrollFlow_Item> Items = [];

    /// <summary>The left arrow and the right one.</summary>
    [FilledByScene]
    public SceneObject[] buttons = [];

    public float Width = 500;
    public float MaxScale = 1;

    /// <summary>Where the first item starts, and the spacing of the rest.</summary>
    public float StartValue = 0.2f, AddValue = 0.3f;

    /// <summary>The ends of the loop.</summary>
    public float VMin = 0.2f, VMax = 0.9f;

    [FilledByScene]
    public Curve PositionCurve = null!, ScaleCurve = null!, ApaCurve = null!;

    /// <summary>The item in the middle.</summary>
    public UI_Control_ScrollFlow_Item? Current;

    /// <summary>Where the photos lie, ending in a slash.</summary>
    public string Folder = "";

    /// <summary>The photos' file names, without their extension.</summary>
    private List<string> childNames = [];

    /// <summary>Scratch lists: the items that wrap to the front or to the end, and those that are sorted by size.</summary>
    private readonly List<UI_Control_ScrollFlow_Item> GotoFirstItems = [], GotoLaserItems = [], SortValues = [];

    /// <summary>Raised with the middle item after a refresh, and when a glide ends.</summary>
    public event Action<UI_Control_ScrollFlow_Item?>? MoveEnd;

    /// <summary>Names the photos by a stem and the numbers from 1.</summary>
    public void Init(string name, int count)
    {
        Log.Info($"初始化数量{count}");
        childNames = [.. Enumerable.Range(1, count).Select(number => $"{name}{number}")];
        (VMin, VMax) = count >= 4 ? (0.1f, 0.9f) : (0.3f, 0.8f);
    }

    public void InitNames(string father, List<string> child) => childNames = [father, .. child];

    /// <summary>Lays the named photos out and glides them in. One that cannot be read is left out.</summary>
    public void Refresh()
    {
        Items.Clear();
        AddMissingItems();
        foreach (var (index, child) in Rect.Owner.Children.Index())
        {
            var item = child.Get<UI_Control_ScrollFlow_Item>();
            child.IsActive = index < childNames.Count && item?.Init(this, childNames[index]) != false;
            if (!child.IsActive || item is null)
                continue;
            child.Children[0].Require<UiText>().Text = $"{index}";
            item.Drag(StartValue + Items.Count * AddValue);
            Items.Add(item);
        }
        FindCurrent();
        AnimToEnd(OpeningGlide);
        MoveEnd?.Invoke(Current);
    }

    public float GetPosition(float v) => PositionCurve.At(v) * Width;

    public float GetScale(float v) => ScaleCurve.At(v) * MaxScale;

    public float GetApa(float v) => ApaCurve.At(v);

    /// <summary>Moves an item to the end of the loop.</summary>
    public void ToLaster(UI_Control_ScrollFlow_Item item)
    {
        item.v = Items[^1].v + AddValue;
        Items.Remove(item);
        Items.Add(item);
    }

    // The largest is drawn last, and so on top.
    protected override void OnLateFrame()
    {
        SortValues.Clear();
        SortValues.AddRange(Items.Where(item => item.v is >= 0.1f and <= 0.9f).OrderBy(item => item.sv));
        foreach (var (depth, item) in SortValues.Index())
            item.Owner.SiblingIndex = depth;
    }

    private void AddMissingItems()
    {
        var missing = childNames.Count - Rect.Owner.Children.Count;
        Log.Info($"{Rect.Owner.Children.Count}:{childNames.Count}");
        if (missing > 0)
            Log.Info("预设体不足");
        for (var i = 0; i < missing; i++)
        {
            itemPrefab.Clone(Owner, item => item.LocalPosition = Vector3.Zero);
            Log.Info($"生成预设体{i}");
        }
    }

    private void FindCurrent() => Current = Items.FindLast(item => item.v - Middle < 0.05f) ?? Current;

    /// <summary>Brings the items that a step has pushed off one end round to the other.</summary>
    private void Check(float step)
    {
        if (step < 0)
        {
            GotoLaserItems.Clear();
            GotoLaserItems.AddRange(Items.Where(item => item.v < VMin - AddValue / 2));
            GotoLaserItems.ForEach(ToLaster);
        }
        else if (step > 0)
        {
            // The first item never wraps to the front.
            GotoFirstItems.Clear();
            GotoFirstItems.AddRange(Items.Skip(1).Where(item => item.v >= VMax).Reverse());
            GotoFirstItems.ForEach(ToFirst);
        }
    }

    private void ToFirst(UI_Control_ScrollFlow_Item item)
    {
        item.v = Items[0].v - AddValue;
        Items.Remove(item);
        Items.Insert(0, item);
    }
}
