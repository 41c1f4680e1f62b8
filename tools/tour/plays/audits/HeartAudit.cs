namespace Korvath.Tour;

/// <summary>Keeps its own account of prices, earnings and rewards, and holds the game's balance to it.</summary>
public sealed class HeartAudit
{
    private const string Title = nameof(SceneName.主场景), Reception = nameof(SceneName.接待场景改), Workshop = nameof(SceneName.修理场景);
    private const int PricedReward = 2;

    /// <summary>The last of those three scenes to open.</summary>
    private string? _scene;

    /// <summary>The balance as it opened.</summary>
    private int _opening;

    /// <summary>What the job in hand cost, and what it earns in the workshop and then at the counter.</summary>
    private int _price, _earnings, _reward;

    /// <summary>What a killed launch left of a job, which the title gives back.</summary>
    private int _owed;

    private int _timesRepairedBefore;
    private bool _wasRewarded;

    /// <summary>Whether the player may walk out of a job, even of one whose toy is already mended.</summary>
    public bool MayLeaveJobs { get; set; }

    public int Repairs { get; private set; }
    public int Boxes { get; private set; }

    private static int Balance => DataManager.LoveHeartCount;

    private static int TimesRepaired => DataManager.GetPlayTimes(DataManager.CurrentRepairObjectName);

    public void Enter(string scene)
    {
        if (scene is not (Title or Reception or Workshop))
            return;
        if (scene == Workshop)
            BeginJob();
        else
            Settle();
        var left = HeartLedger.PendingPrice + HeartLedger.HeartsInFlight - DataManager.collectLoveTemp - _price;
        (_scene, _opening, _owed, _wasRewarded) = (scene, Balance, left, false);
    }

    /// <summary>Checks the balance once a scene has closed for any reason but a new job, or the game has quit.</summary>
    /// <param name="hasQuit">
    /// The game has quit, which leaves a job in hand: the play may end just after a scribble began the next job.
    /// </param>
    public void Settle(bool hasQuit = false)
    {
        if (_scene == Workshop)
            EndJob(mayBeLeft: MayLeaveJobs || hasQuit);
        else if (_scene == Reception)
            GoHome();
        else if (_scene == Title)
            Expect(Math.Min(_opening, _opening + _owed), Math.Max(_opening, _opening + _owed));
    }

    public void Check()
    {
        if (Scenes.Find<LoveHeartManager>() is not { } hearts)
            return;
        if (_scene == Workshop)
        {
            Expect(_opening, _opening + _earnings);
            return;
        }
        _wasRewarded = DataManager.RepairCompleteModel.OrNull() is { } toy && ReceptionPlaybook.IsCarried(toy);
        var paid = hearts._lockCount - hearts._count;
        Expect(_opening + (_wasRewarded ? _reward : 0) - hearts.DroppedHearts.Count - paid);
    }

    private static void Expect(int least, int? most = null)
    {
        var saved = Preferences.GetInt(DataManager.LoveHeartID);
        var isRight = Balance >= Math.Max(least, 0) && Balance <= (most ?? least);
        StuckException.Unless(isRight, $"the balance is {Balance}, not {(most is null ? least : $"from {least} to {most}")}");
        StuckException.Unless(saved == Balance, $"the balance is {Balance}, but {saved} is saved");
    }

    private static void ExpectNothingPending() =>
        StuckException.Unless(HeartLedger.PendingPrice == 0, $"a price of {HeartLedger.PendingPrice} is still pending");

    private void BeginJob()
    {
        _price = DataManager.CurrentRepairObjectModelData!._needLoveHeartCount;
        Expect(_opening + _reward - _price);
        _earnings = new JobPlay(DataManager.CurrentRepairObjectName, DataManager.CurrentRepairParts).HeartsDue;
        _timesRepairedBefore = TimesRepaired;
        Boxes += _price > 0 ? 1 : 0;
    }

    private void EndJob(bool mayBeLeft)
    {
        var isMended = DataManager.RepairCompleteModel.Exists();
        // A priced job is all or nothing, and is counted at its very end. What a free one has earned stays in any case.
        if (!mayBeLeft || TimesRepaired > _timesRepairedBefore)
            Expect(_opening + _earnings);
        else if (_price > 0)
            Expect(_opening + _price);
        else
            Expect(_opening, _opening + _owed + _earnings);
        ExpectNothingPending();
        Repairs += isMended ? 1 : 0;
        (_price, _reward) = (0, isMended && _price > 0 ? PricedReward : 0);
    }

    private void GoHome()
    {
        Expect(_opening + (_wasRewarded ? _reward : 0), _opening + _reward + _owed);
        ExpectNothingPending();
        _reward = 0;
    }
}
