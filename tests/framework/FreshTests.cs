using System.Reflection;
using System.Runtime.Loader;

namespace Korvath.Tests.Framework;

/// <summary>The isolation that the other tests rely on.</summary>
public class FreshTests
{
    private static int constructed;

    public FreshTests() => constructed++;

    public enum Toy { Doll, Robot }

    public static TheoryData<Toy, Vector2> RowsKnownOnlyAtRunTime => new() { { Toy.Doll, Vector2.One }, { Toy.Robot, Vector2.Zero } };

    [FreshTheory]
    [InlineData(Toy.Doll, new[] { Toy.Doll })]
    [InlineData(Toy.Robot, new[] { Toy.Doll, Toy.Robot })]
    public void EveryRowStartsWithNoStaticState(Toy toy, Toy[] shelf)
    {
        Assert.Equal(1, constructed);
        Assert.Contains(toy, shelf);
    }

    [FreshTheory]
    [MemberData(nameof(RowsKnownOnlyAtRunTime))]
    public void SoDoesEveryLateRow(Toy toy, Vector2 place)
    {
        Assert.Equal(1, constructed);
        Assert.Equal(toy == Toy.Doll, place == Vector2.One);
    }

    [FreshFact]
    public void NamesResolveInsideTheContext()
    {
        var context = AssemblyLoadContext.GetLoadContext(GetType().Assembly);
        Assert.NotSame(AssemblyLoadContext.Default, context);
        Assert.Same(context, AssemblyLoadContext.GetLoadContext(Assembly.Load("tl-vomo")));
        Assert.Same(GetType(), Type.GetType(GetType().AssemblyQualifiedName!));
    }
}
