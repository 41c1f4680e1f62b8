namespace Tellimo.Vomo;

/// <summary>Gives the language code in which localized sounds are looked up.</summary>
public interface IAudioLocalizedKey
{
    string GetKey();
}
