namespace Korvath.Tour;

/// <summary>What the game writes that a kill could cut short.</summary>
public enum Write { Balance, PendingPrice, PhotoRing, Photo, FirstHeartOfAPayment, LastHeartOfAPayment }

/// <summary>Finds, between two frames, the frames in which the game has written one kind of thing.</summary>
public static class Writes
{
    /// <summary>Acts just after the frame that is the <paramref name="occurrence"/>th to write <paramref name="what"/>.</summary>
    public static void After(Launch launch, Write what, int occurrence, Action act)
    {
        Func<long> look = what switch
        {
            Write.Balance => () => DataManager.LoveHeartCount,
            Write.PendingPrice => () => HeartLedger.PendingPrice,
            Write.PhotoRing => () => DataManager.GetPhotoIndex() * 2 + DataManager.GetPhotoFullState(),
            // The file lands from another thread; the ring counts it in a later frame.
            Write.Photo => () => Enumerable.Range(0, PhotoAudit.Slots).Max(slot => File.GetLastWriteTimeUtc(launch.PhotoFile(slot)).Ticks),
            Write.FirstHeartOfAPayment => () => HeartsPaid() == 1 ? 1 : 0,
            _ => () => Scenes.Find<LoveHeartManager>() is { _unLockComplete: not null, _count: 0 } ? 1 : 0,
        };
        // What the game reads as it starts is no write: the watch begins at the title.
        (long Value, int Seen)? watched = null;
        launch.Performance.Stepped += () =>
        {
            if (watched is null && Scenes.Current?.Name != nameof(SceneName.主场景))
                return;
            var now = look();
            var seen = watched?.Seen ?? 0;
            var isWrite = watched is { } before && now != before.Value
                && (what is not (Write.FirstHeartOfAPayment or Write.LastHeartOfAPayment) || now == 1);
            watched = (now, seen + (isWrite ? 1 : 0));
            if (isWrite && seen + 1 == occurrence)
                act();
        };
    }

    /// <summary>The hearts that have left for a lock in a payment under way, as they are seen to fly.</summary>
    public static int HeartsPaid() =>
        Scenes.Find<LoveHeartManager>() is { _unLockComplete: not null } hearts ? hearts._lockCount - hearts._count : 0;
}
