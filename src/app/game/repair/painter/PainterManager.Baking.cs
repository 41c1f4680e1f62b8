using Engine;
using Tellimo.Korvath;

namespace Korvath.Repair;

/// <summary>The canvases' backgrounds: the pictures they start from, the bakes of their stamps, and their redrawing.</summary>
public sealed partial class PainterManager
{
    private const float BakeTime = 0.1f;

    /// <summary>Starts the one-colour canvas from a picture.</summary>
    public void SetTexture(Texture t1) => SetBackground(_dirtyMaterial, t1);

    /// <summary>Also gives the picture that the many-colour brush uncovers.</summary>
    public void SetTexture(Texture t1, Texture t2)
    {
        _textureObj.Require<MeshVisual>().Material.Set("_MainTex1", t2);
        _combines = true;
        _staleCanvases.Add(_colorCamera);
        SetTexture(t1);
    }

    /// <summary>Fades the one-colour canvas to white.</summary>
    public void ShowWhite(float time, Action? complete) =>
        _whiteMeshRenderer.Material.TweenColor(Color.White, time).EachFrame(() => _staleCanvases.Add(_normalCamera)).Then(complete);

    /// <summary>Bakes what is pending and throws the stamps away.</summary>
    public void CleanBrush()
    {
        SaveTexture();
        while (_brushPool.TryDequeue(out var stamp))
            stamp.Destroy();
    }

    /// <summary>Moves the many-colour strokes into the one-colour canvas, so that they can be painted over.</summary>
    public void SaveColor()
    {
        SetBackground(_blackWhiteMaterial, _whiteTexture);
        Bake(_renderTextureX, _dirtyMaterial);
    }

    public void PainterEnd()
    {
        CleanBrush();
        SaveColor();
    }

    private void SaveTexture()
    {
        if (_brushCount == 0)
            return;
        _brushCount = 0;

        // No frame has drawn the newest stamp yet.
        CurrentCamera.DrawNow();
        Bake(IsMono ? _normalRenderTexture : _colorRenderTexture, IsMono ? _dirtyMaterial : _blackWhiteMaterial);
        foreach (var stamp in _brushList)
        {
            stamp.IsActive = false;
            _brushPool.Enqueue(stamp);
        }
        _brushList.Clear();
        this.InvokeWaitForSeconds(AnnounceBake, BakeTime);
    }

    private void AnnounceBake()
    {
        _saving = false;
        NotificationManager<EventType>.Instance.DispatchEvent(EventType.绘图完成);
    }

    private void Bake(RenderTexture picture, Material background)
    {
        // A bake comes every few dozen stamps, so the last one is written over rather than let go for a picture of its own. It is
        // read straight into the bake, as the canvas's own copy of its pixels would only lie about until the painter goes.
        if (_bakes.GetValueOrDefault(background) is not { } bake || bake.Size != picture.Size)
            bake = new Texture(picture.Width, picture.Height);
        picture.ReadInto(bake);
        SetBackground(background, bake.MakeOpaque());
        _bakes[background] = bake;
    }

    private void SetBackground(Material background, Texture picture)
    {
        if (_bakes.Remove(background, out var replaced) && replaced != picture)
            replaced.Release();
        background.Texture = picture;
        _staleCanvases.Add(background == _dirtyMaterial ? _normalCamera : _colorCamera);
    }

    protected override void OnLateFrame()
    {
        if (_staleCanvases.Count == 0)
            return;
        foreach (var canvas in _staleCanvases)
            canvas.DrawNow();
        _staleCanvases.Clear();
        if (_combines)
            _combinedCamera.DrawNow();
    }
}
