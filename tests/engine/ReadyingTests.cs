/*
 * Opens a scene with hidden, switched-off and bending meshes and with textures, then looks at what
 * the renderer was given to ready. The scene is built inside the registered callback, which
 * Scenes.Load sets off, and ReadyingRenderer keeps each list that it receives for the checks at
 * the end.
 */
namespace Engine.Tests;

public class ReadyingTests
{
    /// <summary>
    /// What a scene holds is handed to the renderer to be readied as it opens, shown or not, pictures of the UI too; a mesh that
    /// bends is not, since its pose would be worked out for nothing.
    /// </summary>
    [Fact]
    public void A_scene_that_opens_has_all_that_it_holds_readied_but_what_bends()
    {
        var renderer = new ReadyingRenderer();
        using var game = new TestGame(setup => setup with { Renderer = renderer, DrawsScreen = true });
        var (hidden, off, bent) = (new Mesh(), new Mesh(), new Mesh());
        var (sprite, picture) = (new Texture(2, 2), new Texture(3, 3));
        Scenes.Register(new Scene("Workshop", () =>
        {
            // The box is inactive, so the lid and the shutter below it are hidden by their parent,
            // while "off" has only its own visual disabled. Both ways of not being shown must
            // still be readied.
            var box = new SceneObject("box", new SceneObject("room")) { IsActive = false };
            new SceneObject("lid", box).Add<MeshVisual>(visual => (visual.Mesh, visual.Material) = (Square(hidden), new(Shader.Unlit)));
            new SceneObject("off").Add<MeshVisual>(visual => (visual.Mesh, visual.Material, visual.Enabled) =
                (Square(off), new(Shader.Unlit), false));
            var arm = new SceneObject("arm");
            // Having Bones is what makes this mesh one that bends.
            new SceneObject("bent").Add<MeshVisual>(visual => (visual.Mesh, visual.Material, visual.Bones) =
                (Square(bent), new(Shader.Unlit), [arm]));
            new SceneObject("badge").Add<SpriteVisual>(visual => visual.Texture = sprite);
            new SceneObject("shutter", box).Add<UiImage>(image => image.Texture = picture);
        }));

        Scenes.Load("Workshop");
        game.Step(2);

        // The whole scene comes in a single call to Ready, and the second frame does not repeat
        // it.
        var readied = Assert.Single(renderer.Readied);
        Assert.Contains(hidden, readied.Select(item => item.Mesh));
        Assert.Contains(off, readied.Select(item => item.Mesh));
        Assert.DoesNotContain(bent, readied.Select(item => item.Mesh));
        // Nothing else may slip in: the shared square is the only mesh allowed beside the two of
        // the test, which leaves room for the items of the sprite and the picture.
        Assert.All(readied, item => Assert.Contains(item.Mesh, new[] { hidden, off, Mesh.Square }));
        Assert.Contains(sprite, readied.Select(item => item.Texture));
        Assert.Contains(picture, readied.Select(item => item.Texture));
    }

    /// <summary>
    /// Fills the given mesh and returns the same object, so the test can look for it among the
    /// readied items later.
    /// </summary>
    private static Mesh Square(Mesh mesh)
    {
        (mesh.Positions, mesh.Triangles) = (Mesh.Square.Positions, Mesh.Square.Triangles);
        return mesh;
    }

    private sealed class ReadyingRenderer : IRenderer
    {
        public List<DrawItem[]> Readied { get; } = [];

        public void BeginScreen() { }

        public void Draw(DrawList list) { }

        public void EndScreen() { }

        /// <summary>
        /// The items are copied into an array, so later changes to the list cannot alter what was
        /// recorded.
        /// </summary>
        public void Ready(DrawList list) => Readied.Add([.. list.Items]);

        public void Read(RenderTexture source, Span<byte> pixels) { }

        public Texture ReadScreen() => new(1, 1);
    }
}
