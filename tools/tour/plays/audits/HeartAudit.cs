namespace Korvath.Tour;

/// <summary>Keeps its own account of prices, earnings and rewards, and holds the game's balance to it.</summary>
public sealed class HeartAudit
{
    private const int PricedReward = 2;

    /// <summary>The balance as the present scene opened.</summary>
    private int _opening;

    /// <summary>What the job in hand earns in the workshop, and then at the counter.</summary>
    private int _earnings, _reward;

    public int Repairs { get; private set; }
    public int Boxes { get; private set; }

    public void Enter(string scene)
    {
        if (scene == nameof(SceneName.修理场景))
        {
            var price = DataManager.CurrentRepairObjectModelData!._needLoveHeartCount;
            _opening += _reward - price;
            _earnings = new JobPlay(DataManager.CurrentRepairObjectName, DataManager.CurrentRepairParts).HeartsDue;
            _reward = price > 0 ? PricedReward : 0;
            Boxes += price > 0 ? 1 : 0;
        }
        else if (scene == nameof(SceneName.接待场景改) && DataManager.RepairCompleteModel.Exists())
        {
            _opening += _earnings;
            Repairs++;
        }
    }

    public void Check()
    {
        if (Scenes.Find<LoveHeartManager>() is not { } hearts)
            return;
        var (least, most) = (_opening, _opening + _earnings);
        if (Scenes.Current?.Name == nameof(SceneName.接待场景改))
        {
            var isRewarded = DataManager.RepairCompleteModel.OrNull() is { } toy && ReceptionPlaybook.IsCarried(toy);
            var paid = hearts._lockCount - hearts._count;
            least = most = _opening + (isRewarded ? _reward : 0) - hearts.DroppedHearts.Count - paid;
        }
        var (balance, saved) = (DataManager.LoveHeartCount, Preferences.GetInt(DataManager.LoveHeartID));
        StuckException.Unless(balance >= Math.Max(least, 0) && balance <= most, $"the balance is {balance}, not from {least} to {most}");
        StuckException.Unless(saved == balance, $"the balance is {balance}, but {saved} is saved");
    }
}
