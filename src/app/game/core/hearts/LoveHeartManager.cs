using Engine;
using Tellimo.Korvath;

namespace Korvath;

/// <summary>A scene's hearts: the panel that counts them, the ones that drop as a reward, and the ones that fly off to pay.</summary>
public sealed partial class LoveHeartManager : Singleton<LoveHeartManager>
{
    /// <summary>The pose of <see cref="_loveImageGOP"/> that tells where in the panel hearts land and start.</summary>
    public const string LandingPose = "目的地";

    private const float FlightTime = 0.3f;
    private const float SlideTime = 0.3f;

    /// <summary>The panel.</summary>
    [FilledByScene]
    public SceneObject _ui = null!;

    /// <summary>What every flying heart is cloned from.</summary>
    [FilledByScene]
    public SceneObject _loveImage = null!;

    [FilledByScene]
    public ObjectPoses _loveImageGOP = null!;

    /// <summary>Whether the panel has slid in.</summary>
    public bool isShow;

    private Vector3 _originPosition;

    private Vector3 Landing => _loveImageGOP.GetLocalPosition(LandingPose);

    public void Show()
    {
        if (isShow)
            return;
        isShow = true;
        Move(_ui, null, ToIn: true);
    }

    public void Hide()
    {
        if (!isShow)
            return;
        isShow = false;
        Move(_ui, null, ToIn: false);
    }

    /// <summary>Slides an object in from one width to the right of the panel's home, or out to there, where it is hidden.</summary>
    public void Move(SceneObject obj, Action? complete, bool ToIn)
    {
        var outside = _originPosition.X + obj.Require<UiRect>().Area.Width;
        // A slide out that is still under way would hide the object after this one began.
        obj.KillTweens(complete: true);
        if (ToIn)
            (obj.IsActive, obj.LocalPosition) = (true, _originPosition with { X = outside });
        obj.TweenLocalPosition(Axis.X, ToIn ? _originPosition.X : outside, SlideTime).Eased(Ease.Linear).Then(() =>
        {
            obj.IsActive &= ToIn;
            complete?.Invoke();
        });
    }

    protected override void OnFirstFrame() => _originPosition = _ui.LocalPosition;

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        CancelPayment();
        HeartLedger.TakeBackEarnings();
    }

    private SceneObject NewHeart(SceneObject parent, Vector3 localPosition) =>
        _loveImage.Clone(parent, heart => (heart.IsActive, heart.LocalPosition) = (true, localPosition));
}
