using System.Collections.Concurrent;
using System.Reflection;
using Korvath.Facade;
using Tellimo.Vomo;
using Tellimo.Vomo.ZibApi;

/// <summary>Calls a static method by the names of its module, its class and itself. Any thread may use it.</summary>
public static class ZibApi
{
    private const BindingFlags OwnStatics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>What each search found. A miss is remembered as null, for ever.</summary>
    private static readonly ConcurrentDictionary<(string Key, int TypeArguments), MethodInfo?> _methodCache = [];

    /// <summary>Whether this is the one platform that the facade is made for.</summary>
    public static bool IsPlatform(int platform) => platform == (int)ZibApiPlatform.Android;

    /// <summary>The target's result, or <paramref name="defaultVal"/> when there is no such target or the call fails.</summary>
    public static object? ReflectInvoke(
        string asmName, string typeName, string methodName, object?[]? args, Type[]? parameterTypes, Type[]? genericTypes,
        object? defaultVal)
    {
        var key = $"{asmName}|{typeName}|{methodName}|{GetArgsKey(parameterTypes)}";
        var log = new CallLog(typeName, methodName, args);
        log.Begin(key);

        var typeArguments = genericTypes?.Length ?? 0;
        var method = _methodCache.GetOrAdd((key, typeArguments), _ => Search(asmName, typeName, methodName, parameterTypes, typeArguments));
        if (method is null)
        {
            log.Missing(defaultVal);
            return defaultVal;
        }

        object? result;
        try
        {
            if (method.IsGenericMethod)
                method = method.MakeGenericMethod(genericTypes!);
            result = method.Invoke(null, BindingFlags.DoNotWrapExceptions, null, args, null);
        }
        catch (Exception error)
        {
            log.Failed(error, defaultVal);
            return defaultVal;
        }
        log.Succeeded(result);
        return result;
    }

    /// <summary>The first declared overload that fits wins. Reflection promises no order, but metadata tokens follow the source.</summary>
    private static MethodInfo? Search(string asmName, string typeName, string methodName, Type[]? parameterTypes, int typeArguments) =>
        ReflectionUtil.FindType(asmName, typeName)?.GetMethods(OwnStatics)
            .Where(method => method.Name == methodName && method.GetGenericArguments().Length == typeArguments)
            .Where(method => ParametersMatches(method.GetParameters(), parameterTypes ?? []))
            .MinBy(method => method.MetadataToken);

    private static bool ParametersMatches(ParameterInfo[] declared, Type[] given) =>
        declared.Length == given.Length
        && declared.Select(parameter => parameter.ParameterType).Zip(given, Accepts).All(accepted => accepted);

    private static bool Accepts(Type declared, Type given) => declared.IsGenericParameter || declared.IsAssignableFrom(given);

    private static string GetArgsKey(Type?[]? types) => types is null or [] ? "()" : string.Join(',', types.Select(NameOf));

    private static string NameOf(Type? type) => type is { IsGenericParameter: true } ? type.Name : type?.FullName ?? "Null";
}
