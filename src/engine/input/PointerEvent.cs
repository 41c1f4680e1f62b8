namespace Engine;

/// <summary>The state of the gesture that a handler is told about. The engine reuses it, so copy what you keep.</summary>
public sealed class PointerEvent
{
    public Vector2 Position { get; internal set; }

    /// <summary>The pixels moved in this frame.</summary>
    public Vector2 Delta { get; internal set; }

    public Vector2 PressPosition { get; internal set; }

    /// <summary>What is on top under the pointer now.</summary>
    public PointerHit? Hit { get; internal set; }

    /// <summary>What was on top at the press.</summary>
    public PointerHit? PressHit { get; internal set; }

    /// <summary>The object whose handler took the press.</summary>
    public SceneObject? Pressed { get; internal set; }

    /// <summary>The object whose handler takes the drag.</summary>
    public SceneObject? Dragged { get; internal set; }

    public bool IsDragging { get; internal set; }
}

/// <summary>A UI graphic or collider under a pixel. The camera is null for the overlay.</summary>
public readonly record struct PointerHit(SceneObject Object, Camera? Camera, Vector3 Point, float Distance, bool IsUi);
