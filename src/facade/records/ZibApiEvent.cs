namespace Tellimo.Vomo.ZibApi.DataConvert;

/// <summary>An event that can be handed out as a value.</summary>
public sealed class ZibApiEvent
{
    public event Action? Raised;

    public void Raise() => Raised?.Invoke();
}

/// <inheritdoc cref="ZibApiEvent"/>
public sealed class ZibApiEvent<T>
{
    public event Action<T>? Raised;

    public void Raise(T value) => Raised?.Invoke(value);
}

/// <inheritdoc cref="ZibApiEvent"/>
public sealed class ZibApiEvent<T1, T2>
{
    public event Action<T1, T2>? Raised;

    public void Raise(T1 first, T2 second) => Raised?.Invoke(first, second);
}
