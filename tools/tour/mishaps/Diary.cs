using System.Text.Json;
using Korvath.Reception;
using Korvath.Reception.LoveHeart;
using Tellimo.Korvath;

namespace Korvath.Tour;

/// <summary>The tour's own record of what the child has, by which the next launch tells whether anything was lost.</summary>
public sealed class Diary
{
    private readonly Launch _launch;
    private Page? _page;

    public Diary(Launch launch)
    {
        _launch = launch;
        launch.Performance.Stepped += Note;
        NotificationManager<LoveHeartEvent>.Instance.AddEventListener(LoveHeartEvent.爱心值更新, NoteComingBalance);
    }

    /// <summary>What this launch found when it reached the title.</summary>
    public string Verdict { get; private set; } = "had not reached the title";

    private string FilePath => Path.Combine(_launch.Folder, "diary.json");

    /// <summary>Writes down how things stand between two frames. The first time, at the title, it checks the last page.</summary>
    public void Note()
    {
        if (_page is null && Scenes.Current?.Name != nameof(SceneName.主场景))
            return;
        var now = Page.Now();
        if (_page is null)
        {
            if (File.Exists(FilePath))
                Compare(JsonSerializer.Deserialize<Page>(File.ReadAllText(FilePath))!, now);
            Verdict = $"began with {now.Hearts} hearts, {now.Visits} visits, {now.Repairs} repairs";
        }
        Write(now);
    }

    private void NoteComingBalance()
    {
        if (_page is not null)
            Write(_page with { ComingHearts = Page.Account });
    }

    private void Write(Page page)
    {
        if (page != _page)
            SafeFile.Write(FilePath, JsonSerializer.Serialize(_page = page));
    }

    // The frame in which the end came may or may not have been saved, so each count may be one further.
    private void Compare(Page left, Page found)
    {
        var isWhole = (found.Hearts == left.Hearts || found.Hearts == left.ComingHearts)
            && found.Visits - left.Visits is 0 or 1
            && found.Repairs - left.Repairs is 0 or 1
            && (found.NextPhoto - left.NextPhoto is 0 or 1 || found is { NextPhoto: 0, IsWallFull: true })
            && (found.IsWallFull || !left.IsWallFull);
        StuckException.Unless(isWhole, $"the game was left with {left}, and came back with {found}");
        var photos = found.IsWallFull ? PhotoAudit.Slots : found.NextPhoto;
        StuckException.Unless(Enumerable.Range(0, photos).Select(_launch.PhotoFile).All(File.Exists), $"one of {photos} photos is gone");
    }

    /// <param name="Hearts">The child's hearts, counting those that a job cut short gives back or takes back.</param>
    /// <param name="ComingHearts">The hearts that a frame under way is about to save.</param>
    private sealed record Page(int Hearts, int ComingHearts, int Visits, int Repairs, int NextPhoto, bool IsWallFull)
    {
        private static readonly string[] Toys = Enum.GetNames<ModelName>();

        /// <summary>
        /// The balance, with the price paid for a job and the hearts on their way to a lock, less a priced job's earnings. The hearts
        /// on their way are those seen to fly; a relaunch finds them in the ledger until the title gives them back.
        /// </summary>
        public static int Account => DataManager.LoveHeartCount + HeartLedger.PendingPrice - DataManager.collectLoveTemp
            + (Writes.HeartsPaid() is > 0 and var paid ? paid : HeartLedger.HeartsInFlight);

        public static Page Now() => new(
            Account,
            Account,
            NewPushRepairObject.GetInRepairCount(),
            Toys.Sum(DataManager.GetPlayTimes),
            DataManager.GetPhotoIndex(),
            DataManager.GetPhotoFullState() == 1);
    }
}
