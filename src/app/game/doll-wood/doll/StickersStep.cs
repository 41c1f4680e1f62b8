using Tellimo.Korvath;

namespace Korvath.Repair.Doll;

/// <summary>The last stage of a doll: a sticker goes on every seam.</summary>
public sealed class StickersStep : Singleton<StickersStep>
{
    public void EnterStickersStep() => RepairUIManager.Instance.ShowStickersChosePanel();
}
