namespace Engine;

/// <summary>A named thing in the scene's tree, with a placement, children and components.</summary>
public sealed partial class SceneObject : IPerishable
{
    private bool _isActive = true;
    private bool _isTemplateRoot;
    private bool _isEnding;

    /// <summary>A new object sits at its parent's origin, on its parent's layer.</summary>
    public SceneObject(string name = "object", SceneObject? parent = null)
        : this(name, parent, Lifecycle.IsBuildingTemplate)
    {
    }

    private SceneObject(string name, SceneObject? parent, bool isTemplateRoot)
    {
        (Name, Layer, _isTemplateRoot) = (name, parent?.Layer ?? 0, isTemplateRoot);
        Link(parent);
        IsLive = ShouldBeLive;
    }

    [LookedUp]
    public string Name { get; set; }
    public string Tag { get; set; } = "";
    public int Layer { get; set; }
    public bool IsGone { get; private set; }
    public SceneObject? Parent { get; private set; }
    public SceneObject Root => Parent?.Root ?? this;
    public IReadOnlyList<SceneObject> Children => ChildList;

    /// <summary>The names from the root down to here, for messages.</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>On a root, keeps the object through scene loads. On a child it does nothing.</summary>
    public bool SurvivesSceneLoads { get; set; }

    /// <summary>The object's own flag.</summary>
    public bool IsActive
    {
        get => _isActive;
        set
        {
            _isActive = value;
            RefreshLife();
        }
    }

    /// <summary>Whether the object and all above it are active, in the scene rather than in a template.</summary>
    public bool IsLive { get; private set; }

    /// <summary>The object's place among its siblings.</summary>
    public int SiblingIndex
    {
        get => Siblings?.IndexOf(this) ?? 0;
        set
        {
            if (Siblings is { } siblings && siblings.Remove(this))
                siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    internal List<SceneObject> ChildList { get; } = [];

    private List<SceneObject>? Siblings => Parent?.ChildList ?? (_isTemplateRoot ? null : Scenes.RootList);

    private bool ShouldBeLive => _isActive && !IsGone && (Parent?.IsLive ?? !_isTemplateRoot);

    /// <summary>Makes the object its new parent's last child. By default it stays where it is in the world.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPlacement = true)
    {
        if (parent == Parent || IsGone)
            return;
        if (parent is not null && parent.IsWithin(this))
            throw new InvalidOperationException($"{Path} cannot become a child of {parent.Path}.");
        var (position, rotation, world) = (Position, Rotation, WorldMatrix);
        _isTemplateRoot = Unlink();
        Link(parent.OrNull());
        Moved();
        if (keepWorldPlacement)
            Restore(position, rotation, world);
        RefreshLife();
    }

    /// <summary>Whether this is <paramref name="ancestor"/> or lies anywhere under it.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>The child with a name, or the descendant at a path such as "arm/hand", active or not.</summary>
    public SceneObject? Find([LookedUp] string path)
    {
        // The path is read in place, since parts are looked up by name on every frame.
        var found = this;
        foreach (var range in path.AsSpan().Split('/'))
        {
            if (path.AsSpan(range) is { IsEmpty: false } name)
                found = found?.ChildNamed(name);
        }
        return found;
    }

    private SceneObject? ChildNamed(ReadOnlySpan<char> name)
    {
        foreach (var child in ChildList)
        {
            if (name.SequenceEqual(child.Name))
                return child;
        }
        return null;
    }

    /// <summary>Like <see cref="Find"/>, but it is an error if there is none.</summary>
    public SceneObject Child([LookedUp] string path) =>
        Find(path) ?? throw new InvalidOperationException($"{Path} has no child \"{path}\".");

    /// <summary>The first object of this name at any depth, active or not; it is an error if there is none.</summary>
    public SceneObject Descendant([LookedUp] string name) =>
        Tree().Find(node => node.Name == name) ?? throw new InvalidOperationException($"{Path} has nothing named \"{name}\" in it.");

    /// <summary>This object and all under it, depth first. The object's own flag never hides it from this search.</summary>
    public List<SceneObject> Tree(bool includeInactive = true)
    {
        var found = new List<SceneObject>();
        Gather(this);
        return found;

        void Gather(SceneObject node)
        {
            found.Add(node);
            foreach (var child in node.ChildList)
            {
                if (includeInactive || child._isActive)
                    Gather(child);
            }
        }
    }

    public void SetLayerOfTree(int layer) => Tree().ForEach(node => node.Layer = layer);

    /// <summary>A deep copy with the same name and local placement. <paramref name="setUp"/> runs before its creation hooks.</summary>
    public SceneObject Clone(SceneObject? parent = null, Action<SceneObject>? setUp = null)
    {
        SceneObject copy = null!;
        Lifecycle.Assemble(() =>
        {
            copy = Cloner.Clone(this, parent);
            setUp?.Invoke(copy);
        });
        return copy;
    }

    /// <summary>Destroys the object and all under it at the end of this frame, or of the frame in which a delay ends.</summary>
    public void Destroy(float delay = 0)
    {
        if (delay > 0)
            Routines.CallAfter(null, delay, () => Lifecycle.Doom(this), null);
        else
            Lifecycle.Doom(this);
    }

    public void DestroyNow()
    {
        if (_isEnding)
            return;
        // The whole tree hears of its end while all of it can still be reached.
        var tree = Tree();
        tree.ForEach(node => node._isEnding = true);
        foreach (var component in tree.SelectMany(node => node.ComponentList).ToList())
            component.End();
        foreach (var node in tree.Union(Tree()))
        {
            (node._isEnding, node.IsGone, node.IsLive) = (true, true, false);
            foreach (var component in node.ComponentList.ToArray())
                component.EndForGood();
        }
        Unlink();
        tree.ForEach(node => node.ComponentList.Clear());
    }

    public override string ToString() => Name;

    /// <summary>Leaves the parent, and tells whether the object was part of a template.</summary>
    private bool Unlink()
    {
        Siblings?.Remove(this);
        return Root._isTemplateRoot;
    }

    private void Link(SceneObject? parent)
    {
        Parent = parent;
        Siblings?.Add(this);
    }

    private void RefreshLife()
    {
        // Animations set the same value every frame, and that should cost nothing.
        if (IsLive != ShouldBeLive)
            ChangeLife();
    }

    private void ChangeLife()
    {
        // Flags first and hooks afterwards, so that each hook sees the whole tree as it now is.
        var changed = new List<Component>();
        Spread(this);
        foreach (var component in changed.OrderBy(component => component.Rank.Order))
            component.Refresh();

        void Spread(SceneObject node)
        {
            if (node.IsLive == node.ShouldBeLive)
                return;
            node.IsLive = !node.IsLive;
            if (!node.IsLive)
                Routines.StopOn(node);
            changed.AddRange(node.ComponentList);
            node.ChildList.ForEach(Spread);
        }
    }
}
