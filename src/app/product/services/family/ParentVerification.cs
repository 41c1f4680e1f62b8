using Engine;
using Tellimo.Vomo;

namespace Tellimo.Product;

/// <summary>Opens the host's parental gate and tells the caller whether an adult passed it.</summary>
public sealed class ParentVerification : LazySceneSingleton<ParentVerification>
{
    private const string Passed = "1";

    private Action? OnComplete;
    private Action? OnCancel;

    /// <summary>True while a gate is open and unanswered.</summary>
    public bool IsVerifyShow { get; private set; }

    public void Show(Action? onComplete, Action? onCancel) => Show(VerifyType.ParentVerify, onComplete, onCancel);

    /// <summary>Opens a gate. While another is open, this one is cancelled at once.</summary>
    public void Show(VerifyType type, Action? onComplete, Action? onCancel)
    {
        if (IsVerifyShow)
        {
            onCancel?.Invoke();
            return;
        }

        OnComplete = onComplete;
        OnCancel = onCancel;
        Show(type, "");
    }

    public void Show(VerifyType type, string place)
    {
        if (Device.IsEditor || IsVerifyShow)
            return;
        IsVerifyShow = true;
        NuboAndroid.ShowVerify(type, place);
        TLNativeEvent.Ins.VerifyCallback += OnAnswer;
    }

    private void OnAnswer(string? answer)
    {
        // Close this gate fully first: the action may open the next one.
        var action = answer == Passed ? OnComplete : OnCancel;
        IsVerifyShow = false;
        OnComplete = null;
        OnCancel = null;
        TLNativeEvent.Ins.VerifyCallback -= OnAnswer;
        action?.Invoke();
    }
}
