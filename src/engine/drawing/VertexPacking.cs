namespace Engine;

/// <summary>Ways of writing one value of a per-vertex array in four bytes, for meshes that are kept long and seldom read.</summary>
internal static class VertexPacking
{
    public interface IPacking<T> where T : unmanaged
    {
        static abstract VertexFormat Format { get; }

        /// <summary>Whether the value comes back close enough to be drawn the same.</summary>
        static abstract bool Fits(T value);

        static abstract uint Pack(T value);

        static abstract T Unpack(uint packed);
    }

    /// <summary>A normal, to within a thousandth in each axis.</summary>
    public readonly struct Direction : IPacking<Vector3>
    {
        private const int Steps = 511;

        public static VertexFormat Format => VertexFormat.TenBitDirection;

        public static bool Fits(Vector3 value) => Vector3.Abs(value) is { X: <= 1, Y: <= 1, Z: <= 1 };

        public static uint Pack(Vector3 value) => Part(value.X) | Part(value.Y) << 10 | Part(value.Z) << 20;

        public static Vector3 Unpack(uint packed) => new(Part(packed), Part(packed >> 10), Part(packed >> 20));

        private static uint Part(float value) => (uint)(int)MathF.Round(value * Steps) & 0x3FF;

        // Shifting the ten bits to the top of an int and back brings their sign along.
        private static float Part(uint bits) => Math.Max((int)(bits << 22) >> 22, -Steps) / (float)Steps;
    }

    /// <summary>A colour whose channels lie from 0 to 1, to within 1/510 as a screen shows it.</summary>
    public readonly struct UnitColor : IPacking<Color>
    {
        public static VertexFormat Format => VertexFormat.UnitBytes;

        public static bool Fits(Color value) =>
            value.ToVector() is { X: >= 0 and <= 1, Y: >= 0 and <= 1, Z: >= 0 and <= 1, W: >= 0 and <= 1 };

        public static uint Pack(Color value)
        {
            var (r, g, b, a) = value.ToBytes();
            return r | (uint)g << 8 | (uint)b << 16 | (uint)a << 24;
        }

        public static Color Unpack(uint packed) =>
            Color.FromBytes((byte)packed, (byte)(packed >> 8), (byte)(packed >> 16), (byte)(packed >> 24));
    }

    /// <summary>
    /// A UV as two halves: to within 1/4096 from 0 to 1, half a texel of the largest picture, and to within 1/1000 out to 4 either
    /// way, a quarter of a texel of a 256-pixel picture that repeats.
    /// </summary>
    public readonly struct HalfUv : IPacking<Vector2>
    {
        private const float Reach = 4;

        public static VertexFormat Format => VertexFormat.Halves;

        public static bool Fits(Vector2 value) => Vector2.Abs(value) is { X: <= Reach, Y: <= Reach };

        public static uint Pack(Vector2 value) =>
            BitConverter.HalfToUInt16Bits((Half)value.X) | (uint)BitConverter.HalfToUInt16Bits((Half)value.Y) << 16;

        public static Vector2 Unpack(uint packed) =>
            new((float)BitConverter.UInt16BitsToHalf((ushort)packed), (float)BitConverter.UInt16BitsToHalf((ushort)(packed >> 16)));
    }
}
