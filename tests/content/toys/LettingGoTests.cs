using Engine;

namespace Korvath.Content.Tests;

public sealed class LettingGoTests
{
    [FreshFact]
    public void AToyLetGoIsBuiltAgainAlikeAndWhatAnotherToySharesStays()
    {
        GameContent.RegisterTemplates();
        using var game = new TestGame();
        var lamp = ToyTemplates.PathOf("台灯");
        var first = Templates.Find(lamp)!;
        var shared = Meshes(first).Intersect(Meshes(Templates.Find(ToyTemplates.PathOf("闹钟"))!)).ToList();

        ToyTemplates.LetGo("台灯");
        Assert.False(Templates.IsBuilt(lamp));
        var again = Templates.Find(lamp)!;

        Assert.NotSame(first, again);
        Assert.Equal(Described(first), Described(again));
        // The screws and the like stay; the lamp's own shapes are made anew.
        Assert.NotEmpty(shared);
        Assert.Subset(Meshes(again).ToHashSet(), shared.ToHashSet());
        Assert.Contains(Meshes(again), mesh => !Meshes(first).Contains(mesh));
    }

    private static IEnumerable<Mesh> Meshes(SceneObject toy) =>
        toy.GetAllInTree<MeshVisual>(includeInactive: true).Select(visual => visual.Mesh).OfType<Mesh>();

    /// <summary>Every object by its path, with its components, the size of its mesh and its place.</summary>
    private static List<string> Described(SceneObject toy) =>
    [
        .. toy.Tree().Select(node => $"{node.Path} {node.IsActive} {node.LocalPosition} " +
            string.Join(",", node.Components.Select(component => component.GetType().Name)) +
            $" {node.Get<MeshVisual>()?.Mesh?.Positions.Length} {node.Get<MeshVisual>()?.Mesh?.Triangles.Length}"),
    ];
}
