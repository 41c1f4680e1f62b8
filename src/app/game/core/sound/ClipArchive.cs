using Engine;
using Korvath;

namespace Tellimo.Korvath;

/// <summary>An archive of clips, opened on first use. What is missing is logged once and plays as a short silence.</summary>
internal sealed class ClipArchive(string name)
{
    private const int SilenceRate = 8000;
    private const float SilenceSeconds = 0.5f;

    private readonly Dictionary<string, AudioClip> _silences = [];
    private readonly HashSet<AudioClip> _given = [];
    private Archive? _archive;
    private string? _triedFolder;

    /// <summary>Always gives a clip of some length, since scenes time their next step by it.</summary>
    public AudioClip Load(string folder, string clipName)
    {
        if (_archive is null && folder != _triedFolder)
            (_archive, _triedFolder) = (Archive.Open(folder + name + KorvathManager.ArchiveExtension), folder);
        if (_archive?.Load<AudioClip>(clipName) is not { } clip)
            return Silence(clipName);
        _given.Add(clip);
        return clip;
    }

    /// <summary>
    /// Lets go of the clips that are not playing, with their samples and their compressed files, which together come to a few
    /// megabytes: the archive reads a clip again from its file when it is next asked for.
    /// </summary>
    public void LetGo(IReadOnlySet<AudioClip> playing)
    {
        foreach (var clip in _given.Except(playing).ToList())
        {
            clip.ForgetSamples();
            _archive?.Disown(clip);
            _given.Remove(clip);
        }
    }

    public void Unload()
    {
        _archive?.Close(releaseLoaded: true);
        _given.Clear();
        (_archive, _triedFolder) = (null, null);
    }

    private AudioClip Silence(string clipName)
    {
        if (_silences.TryGetValue(clipName, out var known))
            return known;
        if (_archive is not null)
            Log.Error($"The archive \"{name}\" has no clip \"{clipName}\".");
        return _silences[clipName] = new AudioClip(clipName, new float[(int)(SilenceRate * SilenceSeconds)], 1, SilenceRate);
    }
}
