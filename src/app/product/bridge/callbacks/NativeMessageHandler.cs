/*
 * Finds the type by its registered name and the method by reflection, then keeps the method under
 * "type|method" so that later messages skip the search.
 */
using System.Reflection;
using Engine;

namespace Tellimo.Vomo;

/// <summary>Routes a host message to a static method of a registered type. This product registers none.</summary>
public sealed class NativeMessageHandler : Component
{
    /// <summary>
    /// DeclaredOnly leaves out inherited methods, so a handler must stand in the registered type
    /// itself.
    /// </summary>
    private const BindingFlags OwnStatics = BindingFlags.Static | BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic;

    private readonly Dictionary<string, Type> typesDict = [];
    private readonly Dictionary<string, MethodInfo> methodsDict = [];

    public void InvokeMessageHandler(string typeName, string methodName, string? data)
    {
        if (!typesDict.TryGetValue(typeName, out var type))
            return;

        var key = $"{typeName}|{methodName}";
        if ((methodsDict.GetValueOrDefault(key) ?? type.GetMethod(methodName, OwnStatics)) is not { } method)
            return;
        methodsDict[key] = method;
        try
        {
            // Null data calls a method without parameters; any text, even an empty one, is passed
            // as the single argument. A mismatch throws and is logged below.
            method.Invoke(null, data == null ? [] : [data]);
        }
        catch (Exception error)
        {
            ULog.Exception(error);
        }
    }
}
