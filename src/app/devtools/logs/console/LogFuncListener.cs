using Engine;

namespace Korvath.DevTools;

/// <summary>An action, wrapped so that a button of the host's console can run it.</summary>
public sealed class LogFuncListener(Action? func)
{
    private readonly LogFunction? _logFunction = Device.Current.Platform is Platform.Editor or Platform.Ios ? null : new LogFunction(func);

    /// <summary>What the host is handed; null where there is no such console.</summary>
    public LogFunction? GetLogFunction() => _logFunction;

    /// <summary>The object that the host keeps and calls.</summary>
    public sealed class LogFunction(Action? func)
    {
        private readonly Action? _func = func;

        /// <summary>Called by name, on a thread of the host's choosing.</summary>
        public void onClick() => Tellimo.Vomo.ThreadHelper.QueueOnMainThread(_func);
    }
}
