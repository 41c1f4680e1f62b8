/*
 * Resolves a key in two steps: GetKeyParams splits it into a table id and a sound name, then
 * LoadAudio finds the table and searches it. The base class adds the retry in "zh" for localized
 * tables.
 */
using Engine;

namespace Tellimo.Vomo.Internal.Deprecated;

/// <summary>Finds "table/name" keys in the tables of the <see cref="AudioMasterConfigLoader"/>. A miss is null, and not logged.</summary>
public sealed class PreConfigAudioLoader : NuboAudioLoaderBase, IAudioLoader
{
    public bool IsAsyncLoader => false;

    /// <summary>
    /// Read anew on each use, so a replaced scene loader takes effect at once. Without a loader the
    /// list is empty and lookups miss.
    /// </summary>
    private static IReadOnlyList<AudioDataset> Datasets => AudioMasterConfigLoader.Ins?.Datasets ?? [];

    public AudioClip? Load(string? key) => Load(key, AudioMaster.LocalizedKey?.GetKey());

    public AudioClip? Load(string? key, string? lang) => LoadClipByKey(key, lang);

    public void Load(string? key, Action<AudioClip?> onComplete) => Load(key, null, onComplete);

    public void Load(string? key, string? lang, Action<AudioClip?> onComplete) =>
        throw new NotImplementedException("this is not a async loader.");

    /// <summary>Splits a key and counts its parts, 0 if it is of no use. With a single table, the name alone will do.</summary>
    public int GetKeyParams(string key, out string? id, out string? name)
    {
        // "animals/cat" gives 2 with id "animals" and name "cat"; "animals/cat/x" gives 3 with the
        // same id and name, the rest being ignored. "cat" gives 1 with a single table, but 0 with
        // none or several.
        var parts = key.Split('/', StringSplitOptions.RemoveEmptyEntries);
        (id, name) = (parts, Datasets) switch
        {
            ([var only], [var table]) => (table.id, only),
            ([var first, var second, ..], _) => (first, second),
            _ => ((string?)null, (string?)null),
        };
        return name is null ? 0 : parts.Length;
    }

    /// <summary>
    /// If tables share an id, the first one wins. An empty id finds nothing, even when a single
    /// table supplied it.
    /// </summary>
    public AudioDataset? GetAudioDataset(string? id) => string.IsNullOrEmpty(id) ? null : Datasets.FirstOrDefault(table => table.id == id);

    public AudioDataDetailCollection? GetLocalizedDataField(AudioDataDetailCollection[] collections, string? lang) =>
        Array.Find(collections, collection => collection.lang == lang);

    protected override AudioClip? LoadAudio(string key, string? lang)
    {
        // A count above 0 guarantees a non-null name, which the lookups below rely on.
        if (GetKeyParams(key, out var id, out var name) == 0 || GetAudioDataset(id) is not { } table)
            return null;
        // The language must match a collection exactly; a missing collection gives null, which
        // lets the base try "zh".
        return table.isLocalizedDataset ? GetLocalizedDataField(table.dataset, lang)?.Find(name!) : table.GetClip(name!);
    }

    protected override bool CheckIsLocalizedAudio(string key) =>
        GetKeyParams(key, out var id, out _) > 0 && GetAudioDataset(id) is { isLocalizedDataset: true };
}
