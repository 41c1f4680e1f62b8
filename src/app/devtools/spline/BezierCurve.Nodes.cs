namespace Dravik;

public sealed partial class BezierCurve
{
    /// <summary>Whether a node has handles, and whether an editor keeps them mirrored.</summary>
    public enum ConnectionType { None, Linked, UnLinked }

    /// <summary>Samples for each unit of length.</summary>
    public enum ResFactor { VeryPoor = 3, Poor = 5, Normal = 10, High = 20, VeryHigh = 30 }

    /// <summary>A point that the curve passes through.</summary>
    public sealed class BezierCurveNode
    {
        public ConnectionType type;
        public Vector3 origin;

        /// <summary>The incoming handle, measured from the origin.</summary>
        public Vector3 handle0;

        /// <summary>The outgoing handle, measured from the origin.</summary>
        public Vector3 handle1;
    }
}
