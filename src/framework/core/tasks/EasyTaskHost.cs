using System.Collections;
using Engine;

namespace Tellimo.Vomo;

/// <summary>Runs frame-stepped tasks for code that has no component of its own. A task ends with its owner, which is held weakly.</summary>
public sealed class EasyTaskHost : OwnerScopedService<EasyTaskHost>
{
    private readonly List<EasyTaskScript> inUse = [];

    private ComponentPool<EasyTaskScript> Pool => field ??= new(Owner, host => host.Disable(), host => host.Enable(), cap: 10, maxCap: 20);

    /// <summary>
    /// Runs the task's first step at once. The id names the pooled host that carries it, and passes to that host's next task.
    /// </summary>
    public uint StartTask(object? owner, IEnumerator? task)
    {
        var host = Pool.Get()!;
        host.Carry(owner ?? DefaultOwner, task);
        inUse.Add(host);
        return host.ID;
    }

    public uint StartTask(IEnumerator? task, IPerishable? owner = null) => StartTask(owner, task);

    /// <summary>Stops every task of that very owner.</summary>
    public void StopTask(object? owner) => Recycle(host => owner is not null && host.TaskOwner == owner);

    public void StopTask(uint id) => Recycle(host => host.ID == id);

    protected override void OnFrame() => Recycle(static host => !host.IsAlive || !host.IsRunning);

    private void Recycle(Predicate<EasyTaskScript> chosen)
    {
        for (var i = inUse.Count - 1; i >= 0; i--)
        {
            var host = inUse[i];
            if (!chosen(host))
                continue;
            inUse.RemoveAt(i);

            // A host that the full pool turns away lives to the end of the frame, and must not take another step.
            host.StopRoutines();
            Pool.Set(host);
        }
    }
}
