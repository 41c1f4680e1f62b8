using Engine;

namespace Tellimo.Vomo.Internal.Deprecated;

/// <summary>A designer's table of sounds, with one collection for each language if it is localized.</summary>
public sealed class AudioDataset : Asset
{
    public string? id;
    public bool isLocalizedDataset;
    public AudioDataDetailCollection[] dataset = [];

    /// <summary>Looks in the first collection only.</summary>
    public AudioClip? GetClip(string key) => dataset.FirstOrDefault()?.Find(key);
}

/// <summary>The sounds of one language.</summary>
public sealed class AudioDataDetailCollection
{
    public const string KEY = "__GENERAL__";

    public string? lang;
    public AudioDataDetail[] clips = [];

    internal AudioClip? Find(string key) => Array.Find(clips, detail => detail.key == key)?.val;
}

/// <summary>One sound of a table.</summary>
public sealed class AudioDataDetail
{
    public string? key;
    public AudioClip? val;
}
