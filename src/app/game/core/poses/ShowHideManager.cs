using Engine;

namespace Tellimo.Korvath;

/// <summary>A scene's store of named groups of objects that are shown or hidden together.</summary>
public sealed class ShowHideManager : Component
{
    private static ShowHideManager? _instance;

    [FilledByScene]
    public List<SceneObjectGroup> _list = [];

    /// <summary>The store that was created last; a scene without one gets an empty one.</summary>
    public static ShowHideManager Instance => _instance = _instance.OrNull() ?? new SceneObject("显示隐藏管理").Add<ShowHideManager>();

    /// <summary>Gives each object of a group its listed state, or with <paramref name="b"/> false the opposite one.</summary>
    public void Do(string desc, bool b)
    {
        foreach (var entry in _list.Find(group => group._desc == desc)?._list ?? [])
            entry._obj.IsActive = b == entry._show;
    }

    protected override void OnCreated() => _instance = this;

    public sealed class SceneObjectGroup
    {
        public string _desc = "描述";
        public List<SceneObjectInformation> _list = [];

        public sealed class SceneObjectInformation
        {
            public SceneObject _obj = null!;
            public bool _show = true;
        }
    }
}
