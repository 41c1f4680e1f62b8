using System.Reflection;

namespace Tellimo.Vomo;

/// <summary>Compares objects by the <see cref="VomoExecutionOrderAttribute"/> of their classes.</summary>
public sealed class ExecutionOrderComparer<T> : IComparer<T>
{
    private const int DefaultOrder = 1000000;

    public int Compare(T? x, T? y) => OrderOf(x).CompareTo(OrderOf(y));

    private static int OrderOf(T? item) => item?.GetType().GetCustomAttribute<VomoExecutionOrderAttribute>()?.Order ?? DefaultOrder;
}
