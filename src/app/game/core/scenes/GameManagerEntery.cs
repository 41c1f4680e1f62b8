using Engine;
using Tellimo.Product;

namespace Tellimo.Wardon;

/// <summary>Arms the interstitial ad, which is asked for some seconds after this object comes into view.</summary>
public sealed class GameManagerEntery : Component
{
    public float delayTime;

    protected override void OnCreated() => Owner.Add<ShowInsertADEntry>().SetDelayTime(delayTime);
}
