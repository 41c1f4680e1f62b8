using Engine;

namespace Tellimo.Korvath;

/// <summary>Fills a scroll view with one item for each picture, and stops it scrolling once the pointer has left its box.</summary>
public sealed class ScrollRectManager : Component
{
    [FilledByScene]
    public SceneObject _item = null!;
    [FilledByScene]
    public SceneObject _itemParent = null!;
    [FilledByScene]
    public List<Texture> _spriteList = [];
    [FilledByScene]
    public UiScrollView _scrollRect = null!;

    public void CreateItem(Texture sprite)
    {
        // Cloned beside its template, so that the place it keeps is on the canvas.
        var item = _item.Clone(_item.Parent);
        item.IsActive = true;
        item.Require<UiImage>().Texture = sprite;
        item.SetParent(_itemParent);
        item.Name = sprite.Name;
    }

    protected override void OnCreated() => _spriteList.ForEach(CreateItem);

    protected override void OnFirstFrame()
    {
        var items = NotificationManager<ScrollRectItemEvent, SceneObject>.Instance;
        items.AddEventListener(ScrollRectItemEvent.Down, OnItemDown);
        items.AddEventListener(ScrollRectItemEvent.UP, OnItemUp);
        NotificationManager<ScrollRectBoxEvent, SceneObject>.Instance.AddEventListener(ScrollRectBoxEvent.Exit, OnBoxLeft);
    }

    // Instance methods, so that the hubs stop calling them once this component is gone.
    private void OnItemDown(SceneObject item) => Log.Info("按下Item");

    private void OnItemUp(SceneObject item) => Log.Info("aaaaa");

    private void OnBoxLeft(SceneObject box) => _scrollRect.Enabled = false;
}
