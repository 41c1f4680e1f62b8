namespace Korvath.Reception;

/// <summary>Where the wall's ring of photos stands, found from its files when the saved place is lost.</summary>
public static class PhotoRing
{
    /// <summary>
    /// The ring goes on after its newest photo. Should that slot hold a photo while another is empty, the empty one comes first,
    /// so that no photo is replaced before it must be. The ring has been round once a photo lies at or beyond its next slot.
    /// </summary>
    /// <param name="savedAt">When each slot's photo was saved, or null for an empty slot.</param>
    /// <returns>Null when there is no photo, and so nothing to find.</returns>
    public static (int Next, bool IsFull)? FromFiles(IReadOnlyList<DateTime?> savedAt)
    {
        var photos = savedAt.Index().Where(slot => slot.Item is not null).ToList();
        if (photos.Count == 0)
            return null;
        var newest = photos.MaxBy(slot => (slot.Item, slot.Index)).Index;
        var next = (newest + 1) % savedAt.Count;
        if (savedAt[next] is not null && photos.Count < savedAt.Count)
            next = savedAt.Index().First(slot => slot.Item is null).Index;
        return (next, photos.Any(slot => slot.Index >= next));
    }

    /// <summary>
    /// Whether the saved place is behind the files: a photo lies at the next slot that is newer than the one before it, or that
    /// stands beyond the last one before the ring has come round. It was saved whole, but its count was not: the game was killed
    /// in between, or the count was taken from the preferences' backup.
    /// </summary>
    public static bool IsBehind(IReadOnlyList<DateTime?> savedAt, int next, bool isFull)
    {
        if (savedAt[next] is not { } there)
            return false;
        return savedAt[(next + savedAt.Count - 1) % savedAt.Count] is { } before ? there > before : !isFull;
    }
}
