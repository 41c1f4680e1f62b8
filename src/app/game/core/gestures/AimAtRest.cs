using Engine;

namespace Tellimo.Korvath;

/// <summary>
/// Gives a dragged tool its work only where the child brings it to rest: held over the same target for a moment, or let go over it.
/// A tool carried across one target on its way to another passes over the first.
/// </summary>
public sealed class AimAtRest : Component
{
    /// <summary>How long the tool must stay over one target. A hand carrying it across a screw is over it for a small part of that.</summary>
    public const float Seconds = 0.25f;

    /// <summary>The target that the tool's working point lies over now, if any.</summary>
    public Func<SceneObject?> _under = () => null;

    /// <summary>Sets the tool to work on the target that it has come to rest on.</summary>
    public Action<SceneObject>? _onRest;

    private SceneObject? _aimedAt;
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
        if (Owner.Get<DragGesture>() is not { Enabled: true, _isDown: true, _isDrag: true })
        {
            Forget();
            return;
        }
        var under = _under();
        if (under != _aimedAt)
        {
            (_aimedAt, _heldFor) = (under, 0);
            return;
        }
        if (under is null || (_heldFor += Clock.Delta) < Seconds)
            return;
        Forget();
        _onRest?.Invoke(under);
    }

    private void Forget() => (_aimedAt, _heldFor) = (null, 0);
}
