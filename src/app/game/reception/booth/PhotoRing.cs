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
}
