using System.Collections;
using Engine;

namespace Tellimo.Product;

/// <summary>Asks for the scene's interstitial once its object has come into view, then removes that object.</summary>
public sealed class ShowInsertADEntry : Component
{
    /// <summary>Seconds between two looks at whether the object can be seen.</summary>
    public float time = 0.15f;

    private bool canBeSeen;
    private float delayTime;

    public void SetDelayTime(float seconds) => delayTime = seconds;

    protected override void OnFirstFrame() => StartRoutine(RequestOnceSeen());

    protected override void OnSeen()
    {
        Log.Info("------GameScene Can Be Seen---------");
        canBeSeen = true;
    }

    private IEnumerator RequestOnceSeen()
    {
        while (!canBeSeen)
            yield return Wait.Seconds(time);
        yield return Wait.Seconds(delayTime);

        Log.Error("-NativeAd--GameScene Be Seen");
        ShowInsertAD.Instance.BeginShowInsertAD();
        Owner.Destroy();
    }
}
