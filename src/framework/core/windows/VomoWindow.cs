using Engine;

namespace Tellimo.Vomo;

/// <summary>The base of a window. Handlers may cancel its opening and closing, and subclasses may animate them.</summary>
public abstract class VomoWindow : Component
{
    public event EventHandler<CancelableEventArgs>? OnOpen;

    public event EventHandler? OnOpenComplete;

    public event EventHandler<CancelableEventArgs>? OnClose;

    public event EventHandler? OnCloseComplete;

    /// <summary>Already false while the closing animation plays.</summary>
    public bool IsOpen { get; private set; }

    public void Open()
    {
        if (IsOpen)
            return;
        WindowSystem.Ins.CheckWindowsValidity();
        if (IsCanceledBy(OnOpen))
            return;

        IsOpen = true;
        Owner.IsActive = true;
        PlayOpenAnimation(() => OnOpenComplete?.Invoke(this, EventArgs.Empty));
    }

    public void Close()
    {
        if (!IsOpen || IsCanceledBy(OnClose))
            return;

        IsOpen = false;
        PlayCloseAnimation(() =>
        {
            OnCloseComplete?.Invoke(this, EventArgs.Empty);

            // A window that was opened again in the meantime stays visible.
            if (!IsOpen)
                Owner.IsActive = false;
        });
    }

    protected virtual void PlayOpenAnimation(Action onComplete) => onComplete();

    protected virtual void PlayCloseAnimation(Action onComplete) => onComplete();

    private bool IsCanceledBy(EventHandler<CancelableEventArgs>? handlers)
    {
        var args = new CancelableEventArgs();
        handlers?.Invoke(this, args);
        return args.Canceled;
    }
}
