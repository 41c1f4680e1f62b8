using Engine;

namespace Tellimo.Vomo;

/// <summary>Decides whether the pointer slid in an expected direction between a start and a stop.</summary>
public class MouseSlideDetector
{
    private Vector2 startPosition;
    private float expectedAngle;

    /// <summary>The slide must be off the expected direction by less than this many degrees.</summary>
    public float AngleTolerance { get; set; } = 45;

    /// <summary>The shortest slide, as a share of the way from the screen's centre to its edge in the slide's direction.</summary>
    public float MinSlideLength { get; set; } = 0.1f;

    public bool Started { get; private set; }

    /// <param name="direction">Its X and Y give the direction on screen.</param>
    public void Start(Vector3 direction) => (startPosition, expectedAngle, Started) = (Input.Pointer, AngleOf(direction.XY()), true);

    public bool Stop()
    {
        Started = false;
        var slide = Input.Pointer - startPosition;
        var share = Vector2.Abs(slide) / (Screen.Size / 2);
        return MathF.Max(share.X, share.Y) >= MinSlideLength
            && MathF.Abs(Rotations.Difference(expectedAngle, AngleOf(slide))) < AngleTolerance;
    }

    private static float AngleOf(Vector2 direction) => (float)double.RadiansToDegrees(Math.Atan2(direction.Y, direction.X));
}
