using Tellimo.Korvath;

namespace Korvath.Repair.Doll;

/// <summary>Swaps the music box behind a doll's zipper.</summary>
public sealed class ExchangeMusicBoxManager : Singleton<ExchangeMusicBoxManager>
{
    public void PlayLinkOpen() => throw new NotImplementedException();

    public void PlayLinkClose() => throw new NotImplementedException();
}
