using System.Reflection;
using Engine;

namespace Tellimo.Vomo;

/// <summary>Arranges lists of steps by the attributes of their classes.</summary>
public static class VomoExecutionOrderUtil
{
    /// <summary>A stable sort: items of equal order stay as they were.</summary>
    public static List<T> SortItemsByExecutionOrder<T>(IEnumerable<T> items) => [.. items.Order(new ExecutionOrderComparer<T>())];

    /// <summary>The items without those that others displace. Each attribute removes one item, even if its own is removed too.</summary>
    public static List<T> RemoveItemsByAttribute<T>(IEnumerable<T> items) where T : notnull
    {
        var survivors = items.ToList();
        var removals = survivors.SelectMany(item => item.GetType().GetCustomAttributes<VomoExecutionRemoveOtherAttribute>()).ToList();
        foreach (var removal in removals)
        {
            var index = survivors.FindIndex(item => item.GetType().FullName == removal.TypeFullName);
            if (index < 0)
                continue;
            Log.Info("removing:" + removal.TypeFullName);
            survivors.RemoveAt(index);
        }
        return survivors;
    }
}
