using System.Collections;
using Engine;

namespace Tellimo.Vomo.AssetBundleManager;

/// <summary>
/// Steps a routine that starts on a worker thread and changes thread by yielding a <see cref="ContinueOn"/>.
/// Whatever else it yields is waited for on the main thread, as in any routine.
/// </summary>
public sealed class BackgroundTask(IEnumerator routine)
{
    public BackgroundTaskState State { get; private set; }

    /// <summary>Ends the task before its next step. A step that is under way on the worker still finishes.</summary>
    public void Cancel()
    {
        if (State == BackgroundTaskState.Running)
            State = BackgroundTaskState.Cancelled;
    }

    /// <summary>The frame-stepped routine that drives the task; start it once.</summary>
    public IEnumerator Run()
    {
        var thread = ContinueOn.Worker;
        while (State == BackgroundTaskState.Running)
        {
            var step = thread == ContinueOn.Worker ? Task.Run(routine.MoveNext) : StepHere();
            if (thread == ContinueOn.Worker)
                yield return null;
            while (!step.EndsSoon())
                yield return null;

            if (State != BackgroundTaskState.Running)
                break;
            if (step.Exception?.InnerException is { } error)
                Fail(error);
            else if (!step.Result)
                State = BackgroundTaskState.Done;
            else if (routine.Current is ContinueOn next)
                thread = next;
            else
                yield return routine.Current;
        }

        (routine as IDisposable)?.Dispose();
    }

    private Task<bool> StepHere()
    {
        try
        {
            return Task.FromResult(routine.MoveNext());
        }
        catch (Exception error)
        {
            return Task.FromException<bool>(error);
        }
    }

    private void Fail(Exception error)
    {
        Log.Error($"{error.Message}\n{error.StackTrace}");
        State = BackgroundTaskState.Failed;
    }
}
