namespace Engine;

/// <summary>A component that is seen. Disabling it hides it and leaves the rest of its object running.</summary>
public abstract class Visual : Component
{
    /// <summary>Among see-through things, higher orders are drawn later whatever their distance.</summary>
    public int SortOrder { get; set; }

    /// <summary>Whether any camera saw it in the last frame.</summary>
    public bool IsSeen => SeenInFrame >= Clock.Frame - 1;

    /// <summary>The box around what is drawn, in the world.</summary>
    public abstract Bounds Bounds { get; }

    internal long SeenInFrame { get; set; } = long.MinValue;

    /// <summary>Adds what to draw for one camera; <paramref name="list"/> tells where that camera stands.</summary>
    protected internal abstract void Draw(DrawList list);
}
