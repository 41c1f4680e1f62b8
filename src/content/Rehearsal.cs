using Engine;

namespace Korvath.Content;

/// <summary>
/// Builds scenes, customers and toys ahead on another thread, so that the game finds their meshes and pictures ready. Of the toys it
/// builds only those that the next moments can show, as <see cref="Foresight"/> tells it, and the workshop fitted out for those that may
/// go there next; the game lets go of the rest.
/// The game never waits its turn: what it needs sooner, it builds itself.
/// </summary>
public sealed class Rehearsal : IDisposable
{
    // How soon the screen's rest is noticed, once memory is to be handed back.
    private static readonly TimeSpan LookForRestEvery = TimeSpan.FromSeconds(0.25);

    private readonly Lock _gate = new();
    private readonly SemaphoreSlim _asked = new(0);
    private readonly Foresight _foresight;
    private readonly HashSet<string> _built = [];
    private readonly HashSet<string> _fitted = [];
    private IReadOnlyList<string> _wanted = [];
    private IReadOnlyList<string> _toFit = [];
    private volatile bool _isOver;

    public Rehearsal()
    {
        _foresight = new Foresight(BuildAhead);
        Work = Task.Run(Run);
    }

    public Task Work { get; }

    /// <summary>Waits for the step in hand, since a process must not end while a native library is drawing.</summary>
    public void Dispose()
    {
        _isOver = true;
        _foresight.Dispose();
        _asked.Release();
        Task.WaitAny(Work);
    }

    /// <summary>Soonest first. Toys left out have been let go of, and are built again if they are wanted again.</summary>
    private void BuildAhead(IReadOnlyList<string> toys, IReadOnlyList<string> toFit)
    {
        lock (_gate)
        {
            (_wanted, _toFit) = (toys, toFit);
            _built.IntersectWith(toys);
            _fitted.IntersectWith(toys);
        }
        _asked.Release();
    }

    private void Run()
    {
        // Every core for the title, which the player is waiting for. After that the cores are needed for drawing.
        Parallel.ForEach(TitleScene.Pieces, add => Templates.Rehearse(() => add(new SceneObject())));
        foreach (var step in Steps().TakeWhile(_ => !_isOver))
            step();
        var (hasBuilt, isToHandBack) = (true, true);
        while (!_isOver)
        {
            if (Next() is not { } next)
            {
                if (hasBuilt)
                    Scratch.LetGo();
                hasBuilt = false;
                if (isToHandBack && Drawing.IsResting)
                {
                    HandBack();
                    isToHandBack = false;
                }
                // The semaphore counts what it is given, so a list handed over, or the end, since Next looked is not missed.
                _asked.Wait(isToHandBack ? LookForRestEvery : Timeout.InfiniteTimeSpan);
            }
            else
            {
                // On one core, since play needs the others for drawing: the next toy's clay, meshed on all of them as a customer
                // took the mended toy, made frames of 24 to 30 ms on a quiet machine and of 51 to 55 ms in a slower hour.
                Cores.BesidePlay(() =>
                {
                    if (next.IsFitting)
                        Fit(next.Toy);
                    else
                        Build(next.Toy);
                });
                (hasBuilt, isToHandBack) = (true, true);
            }
        }
    }

    /// <summary>
    /// Building leaves tens of megabytes of garbage, and the collector keeps what it took for them until the next switch of scene,
    /// since little else is allocated meanwhile. Once all that is wanted is built and the screen rests, that memory goes back to the
    /// system: an aggressive collection of what lives takes 12 to 28 ms, and stops the game's thread meanwhile, which made a frame
    /// of 50 ms and more in the reception when it fell as a customer took the mended toy back. At rest the screen is drawn one
    /// frame in eight, and the pause goes unseen; a switch of scene hands the memory back too, if it comes first.
    /// </summary>
    private static void HandBack() =>
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);

    /// <summary>In the order in which the first visit needs them.</summary>
    private static IEnumerable<Action> Steps()
    {
        foreach (var scene in (Scene[])[TitleScene.Scene, LoadingScene.Scene, ReceptionScene.Scene])
            yield return () => Templates.Rehearse(scene.Build);
        foreach (var name in Customers.Cast.Keys)
            yield return () => Templates.Find(KorvathManager.RoleTemplatePath(name));
        yield return WarmSettingsEncoder;
    }

    /// <summary>
    /// The reception's first frame saves the settings, with the kind of the next toy in them. The encoder's first use took 9 to
    /// 12 ms of that frame, and later ones under a millisecond; so settings of the same kinds of value are encoded here and dropped.
    /// </summary>
    private static void WarmSettingsEncoder() =>
        BinaryUtility.SerializeBinary(new Dictionary<string, object?> { ["kind"] = RepairType.玩偶, ["count"] = 0, ["text"] = "" });

    /// <summary>The toys first, since the next scene shows them; then the workshops.</summary>
    private (string Toy, bool IsFitting)? Next()
    {
        lock (_gate)
        {
            if (_wanted.FirstOrDefault(toy => !_built.Contains(toy)) is { } toBuild)
                return (toBuild, false);
            if (_toFit.FirstOrDefault(toy => _wanted.Contains(toy) && !_fitted.Contains(toy)) is { } toFit)
                return (toFit, true);
            return null;
        }
    }

    private void Build(string toy)
    {
        Templates.Find(ToyTemplates.PathOf(toy));
        Done(toy, _built);
    }

    /// <summary>Builds the workshop as it is fitted out for the toy, so that what it keeps is ready.</summary>
    private void Fit(string toy)
    {
        Templates.Rehearse(() => RepairScene.Build(ToyTemplates.KindOf(toy), toy));
        Done(toy, _fitted);
    }

    private void Done(string toy, HashSet<string> done)
    {
        lock (_gate)
        {
            // What the game stopped wanting meanwhile goes at once.
            if (_wanted.Contains(toy))
                done.Add(toy);
            else
                ToyTemplates.LetGo(toy);
        }
    }
}
