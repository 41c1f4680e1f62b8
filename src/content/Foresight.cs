using Engine;
using Korvath.Reception;
using Tellimo.Korvath;
using Tellimo.Vomo;

namespace Korvath.Content;

/// <summary>
/// Tells, on the game's thread, which toys the next moments can show: the toy in hand, the toys on the counters, and the one that the
/// next customer will bring, drawn ahead. It lets go of every other toy at once, and hands the list, soonest first, to whoever builds
/// ahead, with the toys whose workshop may open next; but not before a new scene has settled, since building beside its first frames
/// adds what building holds to what they take, nor while a mended toy is still to be photographed.
/// </summary>
internal sealed class Foresight : IDisposable
{
    private static readonly string[] Toys =
        [.. KorvathManager.DollModelNames, .. KorvathManager.MachineModelNames, .. KorvathManager.WoodModelNames];

    /// <summary>A second at the game's pace: the scene has been fitted out and drawn, and its opening moves are under way.</summary>
    private const int SettlingFrames = 60;

    private readonly Action<IReadOnlyList<string>, IReadOnlyList<string>> _buildAhead;
    private bool _isInReception;
    private bool _isInWorkshop;
    private bool _hasSettled;
    private RepairType _kindAtOpen;

    public Foresight(Action<IReadOnlyList<string>, IReadOnlyList<string>> buildAhead)
    {
        _buildAhead = buildAhead;
        Scenes.Changed += Opened;
    }

    public void Dispose() => Scenes.Changed -= Opened;

    /// <summary>The toy whose name a job's name starts with: a mended clock's name has its new case after a comma.</summary>
    private static string? ToyOf(string? job) =>
        job is null ? null : Toys.Where(job.StartsWith).MaxBy(toy => toy.Length);

    private void Opened(Scene? previous, Scene scene)
    {
        _isInReception = scene.Name == nameof(SceneName.接待场景改);
        _isInWorkshop = scene.Name == nameof(SceneName.修理场景);
        _kindAtOpen = NewPushRepairObject.m_CurrentRepairType;
        // What the title builds is for the first visit, which may come at once, and the title draws little that is new.
        _hasSettled = scene.Name == nameof(SceneName.主场景);
        LookAhead();
        ReadyToys();
        // The reception draws the next toy and sets out a lock box in its first frame, and a box may be opened at any time.
        new SceneObject("foresight").Add<SceneWatch>(watch =>
            (watch.Changed, watch.Settled, watch.WatchesJob) = (LookAhead, Settled, _isInReception));
    }

    private void Settled()
    {
        _hasSettled = true;
        LookAhead();
    }

    /// <summary>Readies the renderer, as the scene opens, for the toys built ahead that it may show.</summary>
    private void ReadyToys()
    {
        if (Scenes.Find<DataConfig>() is null)
            return;
        foreach (var path in Known(Wanted()).Select(ToyTemplates.PathOf).Where(Templates.IsBuilt))
            Drawing.Ready(Templates.Find(path)!);
    }

    private void LookAhead()
    {
        // The loading scene has no catalogue, and needs no toy.
        if (Scenes.Find<DataConfig>() is null)
            return;
        var wanted = Known(Wanted());
        foreach (var toy in Toys.Except(wanted))
            ToyTemplates.LetGo(toy);
        // A toy that has been handed over, or waits on the free counter, may be taken to the workshop next, and so may the next
        // customer's: the workshop is fitted out for it while the child mends this one, which leaves the reception's first moments
        // and the booth to themselves.
        var onCounter = NewClickRepairSlove.m_RightLastRepairModelData?._modelName;
        string?[] toFit = [DataManager.CurrentRepairObjectName, onCounter, _isInWorkshop ? Foreseen : null];
        if (_hasSettled && !IsBoothAhead)
            _buildAhead(wanted, Known(toFit));
    }

    /// <summary>
    /// Whether the toy that came back from the workshop is still to be photographed. Building beside the booth stopped the game's
    /// thread for its collections as the booth opened; the next toy is wanted only once the child can reach a counter again, after
    /// the booth.
    /// </summary>
    private static bool IsBoothAhead =>
        DataManager.RepairCompleteModel.Exists() && !PhotoManager2.isNullOfInstance && !PhotoManager2.Instance.IsDone;

    private static List<string> Known(IEnumerable<string?> jobs) => [.. jobs.Select(ToyOf).OfType<string>().Distinct()];

    private IEnumerable<string?> Wanted()
    {
        // In hand, or back from the workshop for the booth.
        yield return DataManager.CurrentRepairObjectName;
        // A free toy that was left on its counter stands there again at the next visit.
        yield return NewClickRepairSlove.m_RightLastRepairModelData?._modelName;
        // A lock box on the counter may be opened at any moment, and stands there again after the workshop: its toy is kept
        // meanwhile rather than built again beside the booth.
        if ((_isInReception || _isInWorkshop) && NewClickRepairSlove.m_LeftLastRepairModelData is { _isLock: true } boxed)
            yield return boxed._modelName;
        // Until the reception has drawn, which moves the kind on, its next free toy is the one drawn ahead.
        if (!_isInReception || NewPushRepairObject.m_CurrentRepairType == _kindAtOpen)
            yield return Foreseen;
    }

    private static string? Foreseen => RangeData.ForeseeModelData(NextKind)?._modelName;

    /// <summary>
    /// The kind of the next free toy, as the reception reads it when it opens. Its copy in memory is moved on as it draws.
    /// </summary>
    private static RepairType NextKind => AppSettings.Current.GetObject(DataManager.NextRepairTypeKey, RepairType.玩偶);

    /// <summary>
    /// Tells when the scene has settled, and in the reception when the job in hand changes, the kind moves on, a counter is given
    /// another toy or box, or the booth is done.
    /// </summary>
    private sealed class SceneWatch : Component
    {
        private (string, RepairType, object?, object?, bool) _seen = Now;
        private int _frames;

        public Action Changed { get; set; } = () => { };

        public Action Settled { get; set; } = () => { };

        public bool WatchesJob { get; set; }

        private static (string, RepairType, object?, object?, bool) Now => (
            DataManager.CurrentRepairObjectName,
            NewPushRepairObject.m_CurrentRepairType,
            NewClickRepairSlove.m_LeftLastRepairModelData,
            NewClickRepairSlove.m_RightLastRepairModelData,
            IsBoothAhead);

        protected override void OnFrame()
        {
            if (++_frames == SettlingFrames)
                Settled();
            if (!WatchesJob || _seen == Now)
                return;
            _seen = Now;
            Changed();
        }
    }
}
