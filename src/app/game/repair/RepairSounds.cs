using Tellimo.Korvath;

namespace Korvath.Repair;

/// <summary>Sound as every repair stage uses it: effects overlap, and a new line cuts off the one being spoken.</summary>
public static class RepairSounds
{
    public static Sound Play(this SoundType effect) => SoundManager.Instance.PlaySound(effect);

    public static Sound Say(this VoiceType line) => SoundManager.Instance.PlayVoice(line);

    /// <summary>Ends an effect without its completion.</summary>
    public static void Stop(this SoundType effect) => SoundManager.Instance.DestroySound(effect, false);
}
