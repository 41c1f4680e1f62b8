namespace Korvath.Tour;

/// <summary>
/// At a random moment the data folder stops taking writes, and the next launch finds it so. The game must say so, leave the
/// saved files as they are, and play.
/// </summary>
public abstract class Jam : Mishap
{
    private const int Rarity = 30;

    private Dictionary<string, byte[]>? _saved;

    public override int Relaunches => 1;

    public override void Begin(Launch launch)
    {
        launch.Performance.Watchdog.Tolerate(launch.Folder);
        (launch.Play as VisitsPlay)?.Photos.MayGoUnsaved = true;
        if (launch.IsFirst)
            Moments.NowAndThen(launch, Rarity, () => Start(launch));
        else
            Start(launch);
    }

    public override string Judge(Launch launch)
    {
        foreach (var (file, bytes) in _saved ?? [])
            StuckException.Unless(File.Exists(file) && File.ReadAllBytes(file).SequenceEqual(bytes), $"{file} did not stay as it was");
        var lines = launch.Performance.Watchdog.Tolerated;
        StuckException.Unless(launch.IsFirst || lines.Count > 0, "nothing was said of the failed saves");
        return lines.FirstOrDefault() ?? "";
    }

    protected static IEnumerable<string> SavedFiles(Launch launch) =>
        [launch.PreferencesFile, launch.SettingsFile, .. Enumerable.Range(0, PhotoAudit.Slots).Select(launch.PhotoFile)];

    protected abstract void Block(Launch launch);

    private void Start(Launch launch)
    {
        if (_saved is not null)
            return;
        _saved = SavedFiles(launch).Where(File.Exists).ToDictionary(file => file, File.ReadAllBytes);
        Block(launch);
    }
}
