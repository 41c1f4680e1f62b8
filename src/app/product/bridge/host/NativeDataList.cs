namespace Tellimo.Product;

/// <summary>The record in which a bare JSON array from the host is read, once wrapped as {"array": ...}.</summary>
public sealed class NativeDataList<T>
{
    public List<T>? array;
}
