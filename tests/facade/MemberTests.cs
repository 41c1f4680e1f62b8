using System.Reflection;
using Engine;
using Tellimo.Product;
using Tellimo.Vomo;
using Tellimo.Vomo.ZibApi;

namespace Korvath.Tests.Facade;

/// <summary>Nothing but these tests ties a member to its target, which the compiler never sees.</summary>
public class MemberTests
{
    private const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    private static IEnumerable<MethodInfo> Members => typeof(ZIB).Assembly.GetExportedTypes()
        .Where(type => type.FullName!.StartsWith("ZIB+"))
        .SelectMany(group => group.GetMethods(BindingFlags.Static | BindingFlags.Public));

    private static IDictionary<(string, int), MethodInfo?> Searches =>
        (IDictionary<(string, int), MethodInfo?>)typeof(ZibApi).GetField("_methodCache", Statics)!.GetValue(null)!;

    [FreshFact]
    public void EachMemberReachesItsDeclaredTargetOrGivesItsZeroValue()
    {
        using var app = new FacadeGame();
        app.Game.ExpectsExceptions = true;
        var declared = Declarations().ToDictionary(it => $"{it.Group} {it.Method}", it => it.Method);
        Assert.NotEmpty(declared);

        foreach (var member in Members)
        {
            var name = $"{member.DeclaringType!.FullName} {member}";
            var expected = declared.Remove(name, out var target) ? target : typeof(TLAudio).GetMethod(member.Name);
            var (result, reached) = Call(member);
            Assert.True(expected == reached, $"{name} reached {reached?.DeclaringType} {reached}");
            if (reached is null)
                Assert.Equal(ZeroOf(member.ReturnType), result);
        }
        Assert.Empty(declared);
    }

    [FreshFact]
    public void AMemberWhoseTargetIsGoneGivesTheDeclaredDefault()
    {
        using var app = new FacadeGame();
        var withDefaults = Declarations().Where(it => it.Default is not null).ToList();
        Assert.NotEmpty(withDefaults);

        foreach (var (group, method, expected) in withDefaults)
        {
            var member = Members.Single(it => it.DeclaringType!.FullName == group && it.Name == method.Name);
            Call(member);
            Searches[Searches.Keys.Single()] = null;
            Assert.Equal(expected, member.Invoke(null, null));
        }
    }

    private static IEnumerable<(string Group, MethodInfo Method, object? Default)> Declarations() =>
        from method in ReflectionUtil.GetTypes(ProgramModules.All).SelectMany(type => type.GetMethods(Statics))
        let declaration = method.GetCustomAttribute<ZibApiAttribute>()
        where declaration is { EditorOnly: false }
        let module = declaration.ModuleType.GetCustomAttribute<ZibApiModuleAttribute>()!
        select ("ZIB+" + module.ModuleName.Replace('.', '+'), method, declaration.DefaultValue);

    /// <summary>Calls a member with empty arguments, and tells which method its search found.</summary>
    private static (object? Result, MethodInfo? Reached) Call(MethodInfo member)
    {
        Searches.Clear();
        var callable = member.IsGenericMethod ? member.MakeGenericMethod(typeof(TextAsset)) : member;
        var result = callable.Invoke(null, [.. callable.GetParameters().Select(parameter => ZeroOf(parameter.ParameterType))]);
        return (result, Searches.Values.SingleOrDefault());
    }

    private static object? ZeroOf(Type type) => type.IsValueType && type != typeof(void) ? Activator.CreateInstance(type) : null;
}
