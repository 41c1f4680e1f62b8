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

    /// <summary>Binds the buffer, refilling it if the mesh or the sieve has changed, and tells how many corners it has.</summary>
    public uint Bind(Mesh mesh, int section, Sieve? sieve)
    {
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, _handle);
        if (_filledFor == (mesh.Version, sieve))
            return _count;
        var corners = mesh.CornersOf(section);
        if (sieve is null)
        {
            Upload(corners);
        }
        else
        {
            var kept = ArrayPool<int>.Shared.Rent(corners.Length);
            Upload(kept.AsSpan(0, Facing.Sift(mesh, corners, sieve.Value, kept)));
            ArrayPool<int>.Shared.Return(kept);
        }
        _filledFor = (mesh.Version, sieve);
        return _count;
    }

    public void Dispose() => gl.DeleteBuffer(_handle);

    private void Upload(ReadOnlySpan<int> corners)
    {
        var usage = _filledFor is null ? BufferUsageARB.StaticDraw : BufferUsageARB.StreamDraw;
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, corners, usage);
        _count = (uint)corners.Length;
    }
}
