namespace Engine;

/// <summary>Left-handed projections whose clip depth runs from -1 to 1.</summary>
public static class Projections
{
    public static Matrix4x4 Flat(Rect view, float near, float far) => new(
        2 / view.Width, 0, 0, 0,
        0, 2 / view.Height, 0, 0,
        0, 0, 2 / (far - near), 0,
        -2 * view.Center.X / view.Width, -2 * view.Center.Y / view.Height, -(far + near) / (far - near), 1);

    /// <param name="halfView">Half the width and height that are seen at distance 1.</param>
    public static Matrix4x4 Perspective(Vector2 halfView, float near, float far) => new(
        1 / halfView.X, 0, 0, 0,
        0, 1 / halfView.Y, 0, 0,
        0, 0, (far + near) / (far - near), 1,
        0, 0, -2 * far * near / (far - near), 0);
}
