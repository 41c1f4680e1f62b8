using Engine;

namespace Tellimo.Vomo;

/// <summary>Runs work whose failure is written to the engine's exception log instead of reaching the caller.</summary>
public static class Attempt
{
    /// <summary>Whether the work ended without an error.</summary>
    public static bool Run(Action work) => OrDefault(() =>
    {
        work();
        return true;
    });

    /// <summary>The work's result, or the default after an error.</summary>
    public static T? OrDefault<T>(Func<T> work)
    {
        try
        {
            return work();
        }
        catch (Exception error)
        {
            Log.Exception(error);
            return default;
        }
    }
}
