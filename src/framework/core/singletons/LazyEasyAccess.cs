namespace Tellimo.Vomo;

/// <summary>The base of a plain object that is made on first use and lives for the process.</summary>
public class LazyEasyAccess<T> where T : class, new()
{
    private static T? _ins;

    public static T Ins => _ins ??= new T();
}
