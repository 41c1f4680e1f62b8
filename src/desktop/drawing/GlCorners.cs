using System.Buffers;
using Engine;
using Silk.NET.OpenGL;

namespace Korvath.Desktop;

/// <summary>The corners of one section of a mesh in a buffer: all of them, or those of the triangles that pass a sieve.</summary>
internal sealed class GlCorners(GL gl) : IDisposable
{
    private readonly uint _handle = gl.GenBuffer();
    private (int Version, Sieve? Sieve)? _filledFor;
    private uint _count;
    private DrawElementsType _type;

    /// <summary>
    /// Binds the buffer, refilling it if the mesh or the sieve has changed, and tells how many corners it has of what size.
    /// </summary>
    public (uint Count, DrawElementsType Type) Bind(Mesh mesh, int section, Sieve? sieve)
    {
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, _handle);
        if (_filledFor != (mesh.Version, sieve))
        {
            var corners = mesh.CornersOf(section);
            if (corners.IsShort)
                Fill(mesh, corners.Short, sieve);
            else
                Fill(mesh, corners.Long, sieve);
            _filledFor = (mesh.Version, sieve);
        }
        return (_count, _type);
    }

    public void Dispose() => gl.DeleteBuffer(_handle);

    private void Fill<T>(Mesh mesh, ReadOnlySpan<T> corners, Sieve? sieve) where T : unmanaged, IBinaryInteger<T>
    {
        if (sieve is null)
        {
            Upload(corners);
            return;
        }
        var kept = ArrayPool<T>.Shared.Rent(corners.Length);
        Upload<T>(kept.AsSpan(0, Facing.Sift(mesh, corners, sieve.Value, kept)));
        ArrayPool<T>.Shared.Return(kept);
    }

    private unsafe void Upload<T>(ReadOnlySpan<T> corners) where T : unmanaged
    {
        var usage = _filledFor is null ? BufferUsageARB.StaticDraw : BufferUsageARB.StreamDraw;
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, corners, usage);
        var type = sizeof(T) == sizeof(ushort) ? DrawElementsType.UnsignedShort : DrawElementsType.UnsignedInt;
        (_count, _type) = ((uint)corners.Length, type);
    }
}
