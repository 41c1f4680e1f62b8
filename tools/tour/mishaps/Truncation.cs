namespace Korvath.Tour;

/// <summary>Between two launches a saved file is cut short. The game must say so, keep what is left of it, and play.</summary>
/// <param name="what">"preferences", "settings" or "photo".</param>
public sealed class Truncation(string what) : Mishap
{
    private const string Complaint = "damaged";

    private string _file = "";
    private byte[] _stump = [];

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
    }

    public override string Judge(Launch launch)
    {
        if (launch.IsFirst)
            return "";
        var line = launch.Performance.Watchdog.Tolerated.FirstOrDefault(line => line.Contains(Complaint));
        var aside = _file + ".damaged1";
        StuckException.Unless(line is not null, $"nothing was said of the damaged {_file}");
        StuckException.Unless(File.Exists(aside) && File.ReadAllBytes(aside).SequenceEqual(_stump), $"{_file} was not set aside");
        return line;
    }
}
