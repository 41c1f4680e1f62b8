using Engine;

namespace Korvath.Content;

/// <summary>
/// Builds scenes, customers and toys ahead on other threads, so that the game finds their meshes and pictures ready.
/// The game never waits its turn: what it needs sooner, it builds itself.
/// </summary>
public sealed class Rehearsal : IDisposable
{
    private volatile bool _isOver;

    public Rehearsal() => Work = Task.Run(Run);

    public Task Work { get; }

    /// <summary>Waits for the step in hand, since a process must not end while a native library is drawing.</summary>
    public void Dispose()
    {
        _isOver = true;
        Task.WaitAny(Work);
    }

    private void Run()
    {
        // Every core for the title, which the player is waiting for. After that the cores are needed for drawing.
        Parallel.ForEach(TitleScene.Pieces, add => Templates.Rehearse(() => add(new SceneObject())));
        foreach (var step in Steps().TakeWhile(_ => !_isOver))
            step();
    }

    /// <summary>In the order in which the first visits need them.</summary>
    private static IEnumerable<Action> Steps()
    {
        foreach (var scene in (Scene[])[TitleScene.Scene, LoadingScene.Scene, ReceptionScene.Scene])
            yield return () => Templates.Rehearse(scene.Build);
        foreach (var name in Customers.Cast.Keys)
            yield return () => Templates.Find(KorvathManager.RoleTemplatePath(name));
        foreach (var toy in KorvathManager.DollModelNames.Concat(KorvathManager.MachineModelNames).Concat(KorvathManager.WoodModelNames))
        {
            var kind = ToyTemplates.KindOf(toy);
            yield return () => Templates.Find(KorvathManager.ModelTemplatePath(kind, toy));
            yield return () => Templates.Rehearse(() => RepairScene.Build(kind, toy));
        }
    }
}
