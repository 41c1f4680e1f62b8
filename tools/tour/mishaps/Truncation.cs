using System.Text.Json;
using Tellimo.Korvath;

namespace Korvath.Tour;

/// <summary>
/// Between two launches a saved file is cut short. The game must say so, keep what is left of it, and play. Cut preferences must
/// give back the hearts of the copy before their last save.
/// </summary>
/// <param name="what">"preferences", "settings" or "photo".</param>
public sealed class Truncation(string what) : Mishap
{
    private const string Complaint = "damaged";

    private string _file = "";
    private byte[] _stump = [];
    private int? _keptHearts, _foundHearts;

    public override IEnumerable<string> Arguments => ["--spoil", what];

    public override int Relaunches => 1;

    public override void Begin(Launch launch)
    {
        if (launch.IsFirst)
            return;
        _file = what switch
        {
            "preferences" => launch.PreferencesFile,
            "settings" => launch.SettingsFile,
            _ => launch.PhotoFile(0),
        };
        var whole = File.ReadAllBytes(_file);
        File.WriteAllBytes(_file, _stump = whole[..launch.Chance.Next(whole.Length * 9 / 10)]);
        launch.Performance.Watchdog.Tolerate(Complaint, "NrbfReader");
        if (what != "preferences")
            return;
        _keptHearts = HeartsIn(SafeFile.BackupOf(_file));
        launch.Performance.Stepped += () =>
        {
            if (_foundHearts is null && Scenes.Current?.Name == nameof(SceneName.主场景))
                _foundHearts = DataManager.LoveHeartCount;
        };
    }

    public override string Judge(Launch launch)
    {
        if (launch.IsFirst)
            return "";
        var line = launch.Performance.Watchdog.Tolerated.FirstOrDefault(line => line.Contains(Complaint));
        var aside = _file + ".damaged1";
        StuckException.Unless(line is not null, $"nothing was said of the damaged {_file}");
        StuckException.Unless(File.Exists(aside) && File.ReadAllBytes(aside).SequenceEqual(_stump), $"{_file} was not set aside");
        StuckException.Unless(
            _foundHearts == _keptHearts, $"the game came back with {_foundHearts} hearts, where its last good copy had {_keptHearts}");
        return line;
    }

    // No copy, or none that the game can read, means that it starts afresh.
    private static int HeartsIn(string file)
    {
        try
        {
            using var json = JsonDocument.Parse(File.ReadAllBytes(file));
            return json.RootElement.TryGetProperty(DataManager.LoveHeartID, out var hearts) ? hearts.GetInt32() : 0;
        }
        catch (Exception error) when (error is JsonException || SafeFile.IsFileError(error))
        {
            return 0;
        }
    }
}
