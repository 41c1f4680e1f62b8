using Engine;
using Tellimo.Vomo;
using Tellimo.Vomo.Internal;

namespace Tellimo.Product;

/// <summary>A button that opens the host's videos. It removes its object where videos are not wanted.</summary>
public sealed class MVButton : Component
{
    private const float RestSeconds = 0.8f;

    /// <summary>Seconds from the click to the videos.</summary>
    public float activateDelay;

    private bool _buttonDown;
    private float _lastClickTime;

    public event Action? OnButtonDown;

    public event Action? OnButtonUp;

    private bool IsOnTop => UniversalRaycaster.IsOnTop(Owner);

    public void ButtonDownTrue()
    {
        _buttonDown = true;
        OnButtonDown?.Invoke();
    }

    public void ButtonDownFalse()
    {
        _buttonDown = false;
        OnButtonUp?.Invoke();
    }

    protected override void OnCreated()
    {
        if (!TLProductSwitches.Ins.MVButtonEnabled() || BasicEntry.Ins.Channel() == NuboChannel.A024)
            Owner.Destroy();
    }

    protected override void OnFrame()
    {
        if (Input.WasPointerPressed && IsOnTop)
            ButtonDownTrue();
        if (!_buttonDown)
            return;

        if (Input.WasPointerReleased && IsOnTop)
            Trigger();
        if (Input.WasPointerReleased || !IsOnTop)
            ButtonDownFalse();
    }

    private static void OpenVideos()
    {
        Log.Info("Youtube按钮被点击");
        if (BasicEntry.Ins.IsChannelInternational())
            NativeEntry.Ins.OpenYouTubeWebView(null);
        else
            NativeEntry.Ins.PlayVideoList("");
    }

    private void Trigger()
    {
        if (Clock.RealTime - _lastClickTime <= activateDelay + RestSeconds)
            return;
        _lastClickTime = Clock.RealTime;
        CallAfter(activateDelay, OpenVideos);
    }
}
