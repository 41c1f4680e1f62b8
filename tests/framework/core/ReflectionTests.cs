/*
 * Covers type discovery by ReflectionUtil and access to non-public members through the wrapper
 * that Reflection() returns. The private classes at the end supply the targets: members are
 * declared on Ancestor but reached through Heir, which plain reflection on the derived type does
 * not offer for private ones.
 */
using Tellimo;
using Tellimo.Vomo;

namespace Korvath.Tests.Framework;

public class ReflectionTests
{
    [Fact]
    public void DiscoveryListsModulesInOrderAndMakesOnlyConcreteClasses()
    {
        Assert.Equal(
            ["DefaultVomoCfgLoader", "VomoCfgLoaderInternal"],
            ReflectionUtil.FindSubTypesInAllAssemblies<IVomoCfgLoader>().Select(t => t.Name));
        Assert.Contains(typeof(DictionaryBasedDataStorageProvider), ReflectionUtil.FindSubTypesInTypeAssembly<IAppSettingsProvider>());
        Assert.Equal(3, ReflectionUtil.FindSubClassesInTypeAssembly<IAppSettingsProvider>().Count);
        Assert.Equal(typeof(ULog), ReflectionUtil.FindType("tl-vomo", "Tellimo.Vomo.ULog"));
        // Assembly names are matched with their case, so a different spelling finds nothing.
        Assert.Null(ReflectionUtil.FindType("TL-VOMO", "Tellimo.Vomo.ULog"));
        Assert.Null(ReflectionUtil.SearchType("Tellimo.Vomo.ULog", ["vomo$"]));
    }

    [Fact]
    public void PrivateMembersAreReachedByName()
    {
        var heir = typeof(Heir).InvokeConstructor<Heir>(null, null)!.Reflection();
        heir.SetFieldValue("count", 3);

        // The overload of Kind is chosen by the type of the argument.
        Assert.Equal(
            (3, "int", "text"),
            (heir.GetFieldValue<int>("count"), heir.Invoke<string>("Kind", 1), heir.Invoke<string>("Kind", "a")));
        Assert.Equal("3", heir.Invoke("Describe", [null]));
        // Inherited private fields and methods are found, but an inherited private property gives
        // null, even though Describe has just read it.
        Assert.Null(heir.GetPropertyValue("Count"));
        Assert.Null(heir.Invoke("Missing"));
        // A missing method gives null from Invoke; only InvokeEx with true turns it into an
        // exception.
        Assert.Throws<NullReferenceException>(() => heir.InvokeEx("Missing", true));
        Assert.Throws<InvalidCastException>(() => heir.GetFieldValue<string>("count"));
        // The method's own exception arrives, not the TargetInvocationException that plain
        // reflection would wrap around it.
        Assert.Throws<TimeoutException>(() => typeof(Heir).Reflection().Invoke("Fail"));
    }

    private class Ancestor
    {
        private int count = 1;

        private int Count => count;

        private static void Fail() => throw new TimeoutException();

        private string Describe(string? prefix) => prefix + Count;

        private string Kind(int value) => "int";

        private string Kind(string value) => "text";
    }

    private sealed class Heir : Ancestor;
}
