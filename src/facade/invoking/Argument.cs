namespace Korvath.Facade;

/// <summary>A value together with the type it was declared as, which is the one that chooses among overloads.</summary>
internal readonly record struct Argument(object? Value, Type DeclaredType)
{
    public static Argument Of<T>(T value) => new(value, typeof(T));
}
