using System.Runtime.InteropServices;
using Engine;
using Silk.NET.OpenGL;
using Texture = Engine.Texture;

namespace Korvath.Desktop;

// Drawing one item of a list: its program and textures, and the count of what the screen's picture took.
public sealed partial class GlRenderer
{
    /// <summary>Draws an item of the screen's picture, and counts it in <see cref="ScreenLoad"/>.</summary>
    private void DrawCounted(DrawList list, in DrawItem item, in Matrix4x4 viewProjection, GlFrame frame)
    {
        DrawItem(list, item, viewProjection, frame);
        CountLoad(item.TriangleCount);
    }

    private void CountLoad(int triangles)
    {
        ScreenLoad = (ScreenLoad.Draws + 1, ScreenLoad.Triangles + triangles);
        FlushNowAndThen(triangles);
    }

    /// <summary>
    /// A software renderer sets triangles up on this thread and paints them on others, which would otherwise wait for the whole
    /// picture; and until it paints, it holds all that it was handed. So it is handed a batch at a time, on the screen and in a
    /// render texture alike: the booth's photo of its whole scene, handed over in one go, held 5 to 7 MB more.
    /// </summary>
    private void FlushNowAndThen(int triangles)
    {
        _trianglesUnflushed += triangles;
        if (!IsSoftware || _trianglesUnflushed < TrianglesPerBatch)
            return;
        _gl.Flush();
        _trianglesUnflushed = 0;
    }

    private void DrawItem(DrawList list, in DrawItem item, in Matrix4x4 viewProjection, GlFrame frame)
    {
        if (IsEmpty(item))
            return;
        var texture = MainTextureOf(item);
        var program = ProgramFor(item, texture);
        _state.SetFor(item, frame);
        program.Use(list, item, viewProjection, texture);
        _store.Of(item.Mesh).Draw(item.Mesh, item.Section, IsSoftware ? Facing.SieveOf(list, item, viewProjection) : null);
    }

    private static bool IsEmpty(in DrawItem item) => item.Mesh.VertexCount == 0 || item.Mesh.CornersOf(item.Section).IsEmpty;

    private static Texture? MainTextureOf(in DrawItem item) => (item.Texture ?? item.Material.Texture).OrNull();

    private GlProgram ProgramFor(in DrawItem item, Texture? texture) =>
        _store.Of(item.Material.Shader).For(hasMainTexture: texture is not null && texture != Texture.White);

    /// <summary>All of an item that the software renderer builds code for, but the program: see <see cref="Ready(DrawList)"/>.</summary>
    private static int WayOf(in DrawItem item, Texture? texture)
    {
        var way = default(HashCode);
        var material = item.Material;
        way.Add(GlMesh.LayoutOf(item.Mesh, item.Section));
        way.Add((material.Blend, material.TestsDepth, material.WritesDepth, material.Culls));
        way.Add(KindOf(texture));
        foreach (var (_, other) in material.Textures)
            way.Add(KindOf(other.OrNull()));
        return way.ToHashCode();

        static int KindOf(Texture? texture) => texture is null ? -1 : (int.IsPow2(texture.Width) ? 1 : 0)
            | (int.IsPow2(texture.Height) ? 2 : 0) | (texture.HasSmallerCopies ? 4 : 0) | (texture.Repeats ? 8 : 0)
            | (texture.IsSmooth ? 16 : 0) | (texture is RenderTexture ? 32 : 0);
    }

    /// <summary>Whether anything in the list is hidden by what lies nearer: if not, depth need not be wiped for it.</summary>
    private static bool TestsDepth(DrawList list)
    {
        foreach (ref readonly var item in CollectionsMarshal.AsSpan(list.Items))
        {
            if (item.Material.TestsDepth)
                return true;
        }
        return false;
    }
}
