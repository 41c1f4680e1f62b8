using Engine;
using Silk.NET.OpenGL;

namespace Korvath.Desktop;

/// <summary>OpenGL's switches for blending, depth, culling and clipping. Only those that change are sent.</summary>
internal sealed class GlState(GL gl)
{
    private Blend _blend = Blend.None;
    private Faces _culls = Faces.None;
    private bool _isClockwise;
    private (bool Tests, bool Writes)? _depth;
    private Rect? _clip;

    public void SetFor(in DrawItem item, GlFrame frame)
    {
        SetBlend(item.Material.Blend);
        SetDepth(item.Material.TestsDepth, item.Material.WritesDepth);
        SetCulling(item.Material.Culls, isClockwise: item.World.GetDeterminant() >= 0);
        ClipTo(item.Clip, frame);
    }

    /// <summary>
    /// Keeps drawing and clearing within a part of the frame, from (0, 0) at its bottom left to (1, 1), or lets them reach all of it.
    /// </summary>
    public void ClipTo(Rect? share, GlFrame frame)
    {
        var size = new Vector2(frame.Width, frame.Height);
        SetClip(share is { } clip ? Rect.Between(Vector2.Round(clip.Min * size), Vector2.Round(clip.Max * size)) : null);
    }

    /// <summary>Lets nothing that is drawn reach the frame.</summary>
    public void ClipToNothing() => SetClip(default(Rect));

    /// <summary>Lets clears and copies reach every pixel and its depth.</summary>
    public void Open()
    {
        SetDepth(tests: true, writes: true);
        SetClip(null);
    }

    /// <summary>
    /// Lets what is drawn on the far plane reach every pixel whose depth is nearer, and write colour alone: see <see cref="GlCover"/>.
    /// </summary>
    public void PassNearerThanFarPlane()
    {
        SetBlend(Blend.None);
        SetCulling(Faces.None, isClockwise: false);
        SetClip(null);
        SetDepth(tests: true, writes: false);
        gl.DepthFunc(DepthFunction.Greater);

        // So that the next items send their depth test anew.
        _depth = null;
    }

    private void SetBlend(Blend blend)
    {
        if (blend == _blend)
            return;
        _blend = blend;
        Switch(EnableCap.Blend, blend != Blend.None);

        // Alpha only ever adds up to cover, so that a texture that was drawn into stays opaque where it was.
        var (source, target, targetAlpha) = blend switch
        {
            Blend.Add => (GLEnum.SrcAlpha, GLEnum.One, GLEnum.One),
            Blend.Multiply => (GLEnum.DstColor, GLEnum.Zero, GLEnum.One),
            _ => (GLEnum.SrcAlpha, GLEnum.OneMinusSrcAlpha, GLEnum.OneMinusSrcAlpha),
        };
        gl.BlendFuncSeparate(source, target, blend == Blend.Multiply ? GLEnum.Zero : GLEnum.One, targetAlpha);
    }

    private void SetDepth(bool tests, bool writes)
    {
        if (_depth == (tests, writes))
            return;
        _depth = (tests, writes);
        Switch(EnableCap.DepthTest, tests || writes);
        gl.DepthFunc(tests ? DepthFunction.Lequal : DepthFunction.Always);
        gl.DepthMask(writes);
    }

    private void SetCulling(Faces culls, bool isClockwise)
    {
        if (culls == _culls && isClockwise == _isClockwise)
            return;
        (_culls, _isClockwise) = (culls, isClockwise);
        Switch(EnableCap.CullFace, culls != Faces.None);
        gl.CullFace(culls == Faces.Front ? TriangleFace.Front : TriangleFace.Back);
        gl.FrontFace(isClockwise ? FrontFaceDirection.CW : FrontFaceDirection.Ccw);
    }

    private void SetClip(Rect? pixels)
    {
        if (pixels == _clip)
            return;
        _clip = pixels;
        Switch(EnableCap.ScissorTest, pixels is not null);
        if (pixels is { } area)
            gl.Scissor((int)area.X, (int)area.Y, (uint)area.Width, (uint)area.Height);
    }

    private void Switch(EnableCap feature, bool on)
    {
        if (on)
            gl.Enable(feature);
        else
            gl.Disable(feature);
    }
}
