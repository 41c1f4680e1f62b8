namespace Tellimo.Vomo.Internal;

/// <summary>Has localized sounds follow the UI language.</summary>
public sealed class NuboAudioLocalizedKey : IAudioLocalizedKey
{
    public string GetKey() => BasicEntry.Ins.GetLanguage();
}
