using Tellimo.Korvath;

namespace Korvath.Repair.Doll;

/// <summary>The strip of stickers.</summary>
public sealed class StickersChoseManager : Singleton<StickersChoseManager>
{
    public void InIt() => throw new NotImplementedException();

    public void PlayAnimation() => throw new NotImplementedException();
}
