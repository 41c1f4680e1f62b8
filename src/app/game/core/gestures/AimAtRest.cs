using Engine;

namespace Tellimo.Korvath;

/// <summary>
/// Gives a dragged tool its work only where the child brings it to rest: held nearly still over the same target for a moment, or let
/// go over it. A tool carried across one target on its way to another passes over the first, however slowly.
/// </summary>
public sealed class AimAtRest : Component
{
    /// <summary>How long the tool must stay over one target, nearly still.</summary>
    public const float Seconds = 0.25f;

    /// <summary>How far, at 720p, a finger that holds a tool still may wander.</summary>
    private const float StillPixels = 16;

    /// <summary>The target that the tool's working point lies over now, if any.</summary>
    public Func<SceneObject?> _under = () => null;

    /// <summary>Sets the tool to work on the target that it has come to rest on.</summary>
    public Action<SceneObject>? _onRest;

    private SceneObject? _aimedAt;
    private Vector2 _heldAt;
    private float _heldFor;

    /// <summary>For a tool that is let go: sets it to work if it lies over a target, and tells whether it did.</summary>
    public bool RestHere()
    {
        Forget();
        if (_under() is not { } target)
            return false;
        _onRest?.Invoke(target);
        return true;
    }

    protected override void OnFrame()
    {
        if (Owner.Get<DragGesture>() is not { Enabled: true, _isDown: true, _isDrag: true } gesture)
        {
            Forget();
            return;
        }
        var (under, finger) = (_under(), gesture._pointerEventData.Position);
        if (under != _aimedAt || Vector2.Distance(finger, _heldAt) > StillPixels * Screen.Height / 720)
        {
            (_aimedAt, _heldAt, _heldFor) = (under, finger, 0);
            return;
        }
        if (under is null || (_heldFor += Clock.Delta) < Seconds)
            return;
        Forget();
        _onRest?.Invoke(under);
    }

    private void Forget() => (_aimedAt, _heldFor) = (null, 0);
}
