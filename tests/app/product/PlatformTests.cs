/*
 * Calls the bridge to the host by reflection, so that methods which the game does not use are run
 * too. One test invokes the operations of the listed types with sample arguments on three
 * platforms, the other sends each callback of NativePluginEventHandler by name. A method added to
 * these types is covered without a change here, as long as Sample can supply its arguments.
 */
using System.Reflection;
using Engine;
using Tellimo.Product;

namespace Korvath.App.Tests;

/// <summary>Sweeps of the bridge, most of which the game itself never calls.</summary>
public class PlatformTests
{
    private const BindingFlags Own = BindingFlags.Public | BindingFlags.DeclaredOnly | BindingFlags.Static | BindingFlags.Instance;

    [FreshTheory]
    [InlineData(Platform.Android), InlineData(Platform.Ios), InlineData(Platform.Editor)]
    public void NoOperationFailsOnAnyPlatformAndOnlyAndroidCallsTheHostsClasses(Platform platform)
    {
        using var app = new HostedApp("A002", "zh", platform: platform);
        app.Game.Run(3);
        app.Host.Calls.Clear();
        Type[] bridge =
        [
            typeof(NuboAndroid), typeof(NuboAndroidExpand), typeof(NativeEntry), typeof(SharedPreferences), typeof(KeyChainPrefs),
            typeof(Analytics), typeof(UmengStringHelper), typeof(UmengEventStorage), typeof(PluginRewardVideo), typeof(AppUpdatePlugin),
        ];

        // Generic methods are left out because they cannot be invoked without type arguments.
        foreach (var method in bridge.SelectMany(type => type.GetMethods(Own)).Where(method => !method.IsGenericMethod))
        {
            object?[] arguments = [.. method.GetParameters().Select(parameter => Sample(parameter.ParameterType))];
            // Unwrapped exceptions show the real failure in the test's report. Instance methods
            // are all invoked on NativeEntry.Ins, so another listed type with instance methods
            // would need a target of its own.
            method.Invoke(method.IsStatic ? null : NativeEntry.Ins, BindingFlags.DoNotWrapExceptions, null, arguments, null);
        }
        app.Game.Step();

        // The analytics operations catch their own failures, which then show only here.
        Assert.DoesNotContain(app.Game.Lines, line => line.Level == LogLevel.Exception);
        Assert.Equal(platform == Platform.Android, app.Host.Calls.Any(call => call.ClassName.StartsWith("com.tellimo.")));
    }

    [FreshFact]
    public void EveryCallbackCanBeSentByNameWithAnEmptyText()
    {
        using var app = HostedApp.AtTitle();
        var receiver = Scenes.Find(Host.DesktopHost.Receiver)!;
        // Property and event accessors have special names and are no callbacks.
        var callbacks = typeof(NativePluginEventHandler).GetMethods(Own).Where(method => !method.IsSpecialName);

        Assert.All(callbacks, callback => Assert.True(receiver.Send(callback.Name, "")));
        app.Game.Step();
    }

    /// <summary>
    /// "1" serves as text and also parses as a number. Arrays are empty, and types with neither a
    /// default value nor a parameterless constructor, such as delegates, get null.
    /// </summary>
    private static object? Sample(Type type) =>
        type == typeof(string) ? "1"
        : type.IsArray ? Array.CreateInstanceFromArrayType(type, 0)
        : type.IsValueType || type.GetConstructor([]) != null ? Activator.CreateInstance(type)
        : null;
}
