using Engine;
using Tellimo.Korvath;

namespace Korvath.Reception;

/// <summary>The reception's home button. Going home gives back whatever was paid for a repair that did not happen.</summary>
public sealed class UIManager1 : Singleton<UIManager1>
{
    [FilledByScene]
    public SceneObject _backHome = null!;

    /// <summary>Stops a payment or hand-over that is under way, and gives its hearts back.</summary>
    public void CallOffJob()
    {
        foreach (var counter in Scenes.FindAll<NewClickRepairSlove>())
            counter.Close();
        LoveHeartManager.Instance.CancelPayment();
        HeartLedger.AbandonJob();
    }

    public void ClickBackHome(PointerEvent pointer, SceneObject button)
    {
        CallOffJob();
        DataManager.IsFirstEnterReceptionScene = true;
        DataManager.IsRepairComplete = false;
        ButtonEffect.BigSmall(button, () =>
        {
            NewPushRepairObject.isFirstInRecption = true;
            LoadManager.LoadScene(KorvathManager.HomeScene);
        });
    }

    protected override void OnFirstFrame() => EventTriggerListener.Get(_backHome)._onClick = ClickBackHome;

    protected override void OnAppQuit() => HeartLedger.AbandonJob();
}
