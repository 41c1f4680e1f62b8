using System.Collections;
using Engine;
using Korvath.Repair;
using Tellimo.Korvath;

namespace Korvath.Reception;

// The shot and its print.
public sealed partial class PhotoManager2
{
    public const int _photoWidth = 786, _photoHeight = 510;

    private const float BlurStepSeconds = 0.15f;
    private const int BlurPeak = 4;

    /// <summary>For <see cref="CameraAnimation1"/>, which nothing starts.</summary>
    public BlurEffect? _rbe;

    /// <summary>The last photo: whole while its print pops up, and then as the wall hangs it.</summary>
    private Texture? _texture;

    /// <summary>Whether the last photo's file is whole, once that is known.</summary>
    private bool? _isSaved;

    /// <summary>Blurs the view step by step and clears it again, as a lens finds its focus, and then lets a tap shoot.</summary>
    public IEnumerator CameraAnimation1()
    {
        var blur = _rbe ?? throw new InvalidOperationException("The booth has no blur effect.");
        for (; blur.Iterations < BlurPeak; blur.Iterations++)
            yield return Wait.Seconds(BlurStepSeconds);
        yield return CameraAnimation2(blur);
    }

    private IEnumerator CameraAnimation2(BlurEffect blur)
    {
        for (; blur.Iterations > 0; blur.Iterations--)
            yield return Wait.Seconds(BlurStepSeconds);
        blur.Destroy();
        _maskUI.OnTap(TakePhoto);
    }

    private void TakePhoto()
    {
        Close();
        UmengCollect.SendEventValue(UmengCollect.DataCollectionConfig.完成拍照);
        SoundType.点击拍照.Play();
        DataManager.RepairCompleteModel.OrNull()?.SetLayer(Layer.拍照);
        _texture = FacingFront(() => Photos.Expose(_camera, _photoWidth, _photoHeight));
        // The print shrinks away to nothing.
        _texture.HasSmallerCopies = true;
        this.InvokeWaitForSeconds(() => SoundType.拍照完的特效.Play(), 0.1f);
        _isSaved = null;
        SavePhoto(_texture, isSaved => _isSaved = isSaved);
        StartRoutine(PopPrint());
    }

    /// <summary>
    /// Shoots the toy as it stands at the end of its turn: a tap comes at any moment of the turn, and the photo should not show
    /// its side or back. The turn on screen goes on as it was.
    /// </summary>
    private Texture FacingFront(Func<Texture> shoot)
    {
        var turned = _tabel.Euler;
        _tabel.Euler = turned with { Y = 0 };
        try
        {
            return shoot();
        }
        finally
        {
            _tabel.Euler = turned;
        }
    }

    /// <remarks>
    /// The print comes up on the frame after the shot: the shot's frame has drawn the whole scene once more for the photo, and
    /// the print's first picture, its see-through sheets over the whole screen and the photo's first upload, would make it
    /// stall.
    /// </remarks>
    private IEnumerator PopPrint()
    {
        yield return Wait.NextFrame;
        var (panel, size, print) = (_photo.Parent!, _photo.LocalScale, _photo.Require<UiImage>());
        print.Texture = _texture;
        panel.IsActive = true;
        yield return _photo.TweenScale(size * 1.2f, 0.15f).Repeat(2, yoyo: true);
        yield return _photo.TweenScale(0, 0.3f).Delayed(2);
        yield return Wait.Until(() => _isSaved is not null);
        (panel.IsActive, _photo.LocalScale, print.Texture) = (false, size, null);
        // The whole photo was for the print; the wall needs only the small one, and only once its file is whole.
        var whole = _texture!;
        _texture = _isSaved == true ? Adopt(Photos.ForWall(whole)) : null;
        whole.Release();
        yield return Back(isSowPhote: _isSaved == true);
    }
}
