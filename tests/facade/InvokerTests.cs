/*
 * Checks the calls that name a module, a class and a method as text and get a default back when
 * nothing fits or the method throws. The targets are static methods of a nested class, reached
 * once their assembly is added to ProgramModules. Added modules and remembered misses outlast a
 * single call, so the order of the steps in a test matters. The later tests run a FacadeGame to
 * read what such calls write to the log.
 */
using Engine;
using Tellimo.Vomo;

namespace Korvath.Tests.Facade;

public class InvokerTests
{
    private const string Module = "Facade.Tests";
    /// <summary>
    /// Reflection joins a nested class to its outer one with a plus sign.
    /// </summary>
    private const string Class = "Korvath.Tests.Facade.InvokerTests+Targets";

    /// <summary>
    /// The first fit in declared order wins, not the closest: for a uint, Pick(object) stands
    /// before Pick(uint). Type arguments rule out methods that are not generic. A method that
    /// returns null gives null and not the default, while an inherited method, another case in a
    /// name or an empty class name counts as a miss.
    /// </summary>
    [FreshTheory]
    [InlineData(Module, Class, "Pick", typeof(uint), false, "any object")]
    [InlineData(Module, Class, "Pick", typeof(string), false, "text")]
    [InlineData(Module, Class, "Pick", typeof(string), true, "generic String")]
    [InlineData(Module, Class, "Nothing", null, false, null)]
    [InlineData(Module, Class, "Pick", null, false, "default")]
    [InlineData(Module, Class, "Nothing", null, true, "default")]
    [InlineData(Module, Class, "Inherited", null, false, "default")]
    [InlineData(Module, Class, "nothing", null, false, "default")]
    [InlineData(Module, "", "Nothing", null, false, "default")]
    [InlineData("facade.tests", Class, "Nothing", null, false, "default")]
    public void TheFirstDeclaredMethodThatFitsIsCalled(
        string module, string type, string method, Type? given, bool generic, string? expected)
    {
        ProgramModules.Add(typeof(Targets).Assembly);
        Type[] types = given is null ? [] : [given];
        Type[]? generics = generic ? [typeof(string)] : null;

        // The arguments are nulls, so only the given types can decide which Pick is called.
        Assert.Equal(expected, ZibApi.ReflectInvoke(module, type, method, new object?[types.Length], types, generics, "default"));
    }

    [FreshFact]
    public void AMissIsRememberedEvenWhenTheModuleArrivesLater()
    {
        // The module is not added yet, so this misses, and the miss must hold after the next line
        // adds it.
        Assert.Equal("default", Invoke("Nothing"));
        ProgramModules.Add(typeof(Targets).Assembly);
        // Empty lists are given here where Invoke gives null, and both count as the same call.
        Assert.Equal("default", ZibApi.ReflectInvoke(Module, Class, "Nothing", [], [], [], "default"));
        // Seven was not asked for before, so no miss stands in its way; that it is private does
        // not matter.
        Assert.Equal(7, Invoke("Seven"));
    }

    [FreshTheory]
    [InlineData("Seven", 7, "接口调用成功,返回值:7")]
    [InlineData("Absent", "default", "终端接口不存在，返回默认值:default")]
    [InlineData("Throws", "default", "IOException: broken", "终端接口调用出现异常，返回默认值:default")]
    public void ADebugBuildLogsEachStepAndAReleaseBuildOnlyFailures(string method, object expected, params string[] lines)
    {
        ProgramModules.Add(typeof(Targets).Assembly);
        using var app = new FacadeGame(debug: true);
        // The action runs anew at each call of Logged, so the same method is tried once in each
        // kind of build.
        IEnumerable<string> Logged() => app.LinesOf(() => Assert.Equal(expected, Invoke(method))).Select(line => line.Text);

        Assert.Equal([$"正在使用ZibApi调用接口：{Module}|{Class}|{method}|()", .. lines], Logged());
        Device.Current = Device.Current with { IsDebugBuild = false };
        // Without the last line only the message of the exception is left, and for the other two
        // cases nothing: a missing method is not told in a release build.
        Assert.Equal(lines.SkipLast(1), Logged());
    }

    [FreshFact]
    public void AResultThatCannotBeWrittenAsJsonIsStillReturned()
    {
        ProgramModules.Add(typeof(Targets).Assembly);
        using var app = new FacadeGame(debug: true);

        // A list that contains itself has no end when written as JSON. The log must do without it,
        // with no error line, and the caller gets the very same list.
        var loop = Assert.IsType<List<object>>(Invoke("ContainsItself"));
        Assert.Same(loop, loop[0]);
        Assert.Empty(app.Game.Errors);
    }

    [FreshFact]
    public void SecretsReachTheCallerButNeverTheLog()
    {
        using var app = new FacadeGame(debug: true, config: "shop_key = sesame\npin_key = 47110\ncode_name = teddy");

        Assert.Equal("sesame", ZIB.Cfg.App.GetString("shop_key"));
        Assert.Equal(47110, ZIB.Cfg.App.GetInt("pin_key"));
        // The text is neither a number nor a bool, so these three reads give 0 or false and one
        // error line each. Those lines must not quote the value.
        Assert.Equal(0, ZIB.Cfg.App.GetInt("shop_key"));
        Assert.Equal(0, ZIB.Cfg.App.GetFloat("shop_key"));
        Assert.False(ZIB.Cfg.App.GetBool("shop_key"));
        Assert.Equal("sesame", ZIB.Global.FromJson<Dictionary<string, string>>(ZIB.Global.ToJson(ZIB.Cfg.RawContent())!)!["shop_key"]);
        ZIB.Global.KeyChainSet("child", "sesame");
        // Has to stay the last call, since the final check reads the last line of the log. Its
        // value is written out, which shows that logging was on while the others were held back.
        Assert.Equal("teddy", ZIB.Cfg.App.CodeName());

        Assert.DoesNotContain(app.Game.Lines, line => $"{line}".Contains("sesame") || $"{line}".Contains("47110"));
        Assert.Equal(3, app.Game.Errors.Count());
        Assert.Equal("接口调用成功,返回值:\"teddy\"", app.Game.Lines.Last().Text);
    }

    private static object? Invoke(string method) => ZibApi.ReflectInvoke(Module, Class, method, null, null, null, "default");

    private class Ancestor
    {
        public static string Inherited() => "inherited";
    }

    /// <summary>
    /// The order of the Pick methods is part of the test: moving Pick(uint) above Pick(object), or
    /// the generic one to the top, would change which of them is found first.
    /// </summary>
    private sealed class Targets : Ancestor
    {
        public static string Pick(string value) => "text";

        public static string Pick<T>(T value) => "generic " + typeof(T).Name;

        public static string Pick(object value) => "any object";

        public static string Pick(uint value) => "number";

        public static string? Nothing() => null;

        public static void Throws() => throw new IOException("broken");

        public static List<object> ContainsItself()
        {
            List<object> list = [];
            list.Add(list);
            return list;
        }

        private static int Seven() => 7;
    }
}
