using Engine;
using Tellimo.Korvath;

namespace Korvath;

// Reward hearts drop along paths, wait to be pressed, and in the end fly to the panel by themselves.
public sealed partial class LoveHeartManager
{
    private const float DroppedScale = 1.25f;
    private const float ShowPanelAfter = 0.5f;
    private const float CollectAfter = 3;
    private const float HidePanelAfter = 2;

    /// <summary>What is shown as a heart lands in the panel.</summary>
    [FilledByScene]
    public SceneObject _addEffect = null!;

    /// <summary>One path for each heart of a drop. All hearts land when the first path ends.</summary>
    [FilledByScene]
    public List<PathMover> m_LoveDropPathList = [];

    private readonly List<SceneObject> _loveImageList = [];
    private readonly Dictionary<PathMover, Vector3> _pathStarts = [];

    /// <summary>The hearts that a priced job dropped. One that arrives just after the job was abandoned still belongs to it.</summary>
    private readonly HashSet<SceneObject> _provisionalHearts = [];

    private int _currentCount;

    /// <summary>The dropped hearts that have not reached the panel yet.</summary>
    public IReadOnlyList<SceneObject> DroppedHearts => _loveImageList;

    public void LoveDrop(int count)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(count, m_LoveDropPathList.Count);
        _currentCount = count;
        foreach (var path in m_LoveDropPathList.Take(count))
            DropHeart(path, m_LoveDropPathList[0].Duration);
        this.InvokeWaitForSeconds(Show, ShowPanelAfter);
        this.InvokeWaitForSeconds(() => _loveImageList.ForEach(Collect), CollectAfter);
    }

    private void DropHeart(PathMover path, float seconds)
    {
        SoundManager.Instance.PlaySound(SoundType.爱心掉落);
        var heart = NewHeart(path.Owner, Vector3.Zero);
        heart.LocalScale = Vector3.Zero;
        _loveImageList.Add(heart);
        if (DataManager.isLeft)
            _provisionalHearts.Add(heart);
        Rewind(path);
        path.Play();
        heart.TweenScale(DroppedScale, seconds);
        this.InvokeWaitForSeconds(() => LandHeart(heart, path), seconds);
    }

    private void LandHeart(SceneObject heart, PathMover path)
    {
        path.Tween.Kill(complete: true);
        heart.SetParent(path.Owner.Parent);
        Rewind(path);
        EventTriggerListener.Get(heart)._onDown = (_, _) =>
        {
            SoundManager.Instance.PlaySound(SoundType.通用点击);
            Collect(heart);
        };
    }

    private void Rewind(PathMover path)
    {
        path.Owner.KillTweens();
        _pathStarts.TryAdd(path, path.Owner.Position);
        path.Owner.Position = _pathStarts[path];
    }

    /// <summary>Only a heart that has landed, and is not on its way already, has a working listener.</summary>
    private void Collect(SceneObject heart)
    {
        if (heart.Get<EventTriggerListener>() is not { Enabled: true } listener)
            return;
        SoundManager.Instance.PlaySound(SoundType.爱心飞);
        listener.Enabled = false;
        listener.Destroy();
        heart.SetParent(_ui);
        heart.TweenLocalPosition(Landing, FlightTime).Then(() => Credit(heart));
    }

    private void Credit(SceneObject heart)
    {
        heart.IsActive = false;
        if (_provisionalHearts.Remove(heart))
            DataManager.collectLoveTemp++;
        DataManager.LoveHeartCount++;
        _addEffect.IsActive = false;
        _addEffect.IsActive = true;
        heart.Destroy();
        _loveImageList.Remove(heart);
        if (_loveImageList.Count == 0)
            this.InvokeWaitForSeconds(PutAway, HidePanelAfter);
    }

    private void PutAway()
    {
        _addEffect.IsActive = false;
        // A heart that has dropped meanwhile still needs the panel.
        if (_currentCount <= 1 && _loveImageList.Count == 0)
            Hide();
    }
}
