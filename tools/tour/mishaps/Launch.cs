namespace Korvath.Tour;

/// <summary>One start of the game within a play.</summary>
/// <param name="Folder">What the game is given as its data directory. All launches of a play share it.</param>
/// <param name="Chance">The mishaps' own choices.</param>
/// <param name="Number">How many launches of the play came before this one.</param>
public sealed record Launch(Play Play, Performance Performance, string Folder, Random Chance, int Number, bool IsLast)
{
    public bool IsFirst => Number == 0;

    public string PreferencesFile => Path.Combine(Folder, "korvath-data", Preferences.FileName);

    public string SettingsFile => Path.Combine(Folder, "korvath-data-host", "files", ".appsettings");

    public string PhotoFile(int slot) => Path.Combine(Folder, "korvath-data", "photo", $"{slot}.png");
}
