using System.Runtime.CompilerServices;
using Tellimo.Vomo;

namespace Korvath.Facade;

/// <summary>A class that is known only by name. A facade member calls the method of its own name there.</summary>
internal sealed record Target(string Module, string TypeName)
{
    public static Target InFramework(string name) => new("tl-vomo", "Tellimo.Vomo." + name);

    public static Target InFrameworkInternal(string name) => new("tl-vomo-internal", "Tellimo.Vomo." + name);

    public static Target InProduct(string name) => new(ProgramModules.Main, "Tellimo.Product." + name);

    public void Call(Argument[]? arguments = null, Type? typeArgument = null, [CallerMemberName] string method = "") =>
        Ask<object>(arguments, typeArgument, null, method);

    /// <summary>The result as a <typeparamref name="T"/>. No result gives that type's zero value.</summary>
    public T? Ask<T>(
        Argument[]? arguments = null, Type? typeArgument = null, object? fallback = null, [CallerMemberName] string method = "")
    {
        var values = arguments?.Select(argument => argument.Value).ToArray();
        var types = arguments?.Select(argument => argument.DeclaredType).ToArray();
        var result = ZibApi.ReflectInvoke(Module, TypeName, method, values, types, typeArgument is null ? null : [typeArgument], fallback);
        return result is null ? default : (T)result;
    }
}
