namespace Engine;

/// <summary>Works the pointer by hand, in screen pixels, for whoever steps the game without a window.</summary>
/// <param name="step">Runs one frame.</param>
public sealed class Finger(Action step)
{
    /// <summary>A brisk drag, in pixels a frame.</summary>
    public const float UsualSpeed = 18;

    public Vector2 Position { get; private set; }
    public bool IsDown { get; private set; }

    public void Press(Vector2 pixel)
    {
        Release();
        IsDown = true;
        Input.FeedPress(Position = pixel);
        step();
    }

    public void Release()
    {
        if (!IsDown)
            return;
        IsDown = false;
        Input.FeedRelease(Position);
        step();
    }

    /// <summary>Jumps to a pixel in one frame.</summary>
    public void Jump(Vector2 pixel)
    {
        Input.FeedMove(Position = pixel);
        step();
    }

    /// <summary>Slides in a straight line, a frame at a time.</summary>
    public void MoveTo(Vector2 pixel, float speed = UsualSpeed)
    {
        var from = Position;
        var frames = (int)MathF.Ceiling(Vector2.Distance(from, pixel) / speed);
        for (var frame = 1; frame <= frames; frame++)
            Jump(Vector2.Lerp(from, pixel, (float)frame / frames));
    }

    /// <summary>Slides round a pixel at the present distance from it. Positive degrees go anticlockwise.</summary>
    public void Circle(Vector2 center, float degrees, float degreesPerFrame = 10)
    {
        var arm = Position - center;
        var frames = (int)MathF.Ceiling(MathF.Abs(degrees) / degreesPerFrame);
        for (var frame = 1; frame <= frames; frame++)
            Jump(center + Vector2.Transform(arm, Matrix3x2.CreateRotation(float.DegreesToRadians(degrees * frame / frames))));
    }

    public void Tap(Vector2 pixel)
    {
        Press(pixel);
        step();
        Release();
    }

    public void Drag(Vector2 from, Vector2 to, float speed = UsualSpeed)
    {
        Press(from);
        MoveTo(to, speed);
        step();
        Release();
    }
}
