/*
 * Checks how the kit's shapes look when drawn and how Kept stores what a recipe makes. Two tests
 * go by pixels, from a rendered picture or from a shadow's texture. The others go by object
 * identity, allocated bytes, a count of recipe runs, or the exception thrown. Stool counts its
 * runs in a static field, so its test compares against a count taken midway and not against a
 * fixed number.
 */
using Engine;
using Korvath.Desktop;

namespace Korvath.Content.Tests;

public class LookTests
{
    [Fact]
    public void EverySampleDrawsAndShadeKeepsItsColour()
    {
        using var renderer = GlRenderer.OffScreen();
        using var game = new TestGame(setup => setup with { Renderer = renderer, Scenes = [Swatches.Scene] });
        game.Run(0.3f);
        Drawing.TakePicture();
        Assert.Empty(game.Errors);

        var stage = new SceneObject("stage").OnLayer(9);
        stage.Group("camera").At(0, 0, -5).LayerCamera(order: 1, 9).Orthographic(1);
        stage.Part("ball", Shape.Ball(Palette.Sky, 1), Materials.Plush());
        var picture = Drawing.TakePicture();

        Color lit = picture.GetPixel(520, 540), shaded = picture.GetPixel(800, 130);
        // The shaded spot must be clearly darker, yet its red must fall faster than its blue.
        // Darkening both by one factor would leave the ratio unchanged and fail.
        Assert.True(shaded.G < lit.G - 0.15f, $"{shaded} is no darker than {lit}");
        Assert.True(shaded.R / shaded.B < lit.R / lit.B, $"{shaded} is greyer than {lit}");
    }

    [Fact]
    public void ARecipeIsMadeOnceAndMayNotHideWhatItDependsOn()
    {
        // The lambda captures the colour, which is allowed because the colour is also given as the
        // key. The call further down captures a variable without a key and must throw.
        static Shape Ball(int colour) => Kept.Of(colour, () => Shape.Ball(colour, 1));
        var captured = Palette.Sun;

        Assert.Same(Ball(1), Ball(1));
        Assert.NotSame(Ball(1), Ball(2));
        Assert.Throws<ArgumentException>(() => Kept.Of(() => Shape.Ball(captured, 1)));

        // Some are looked up on every frame.
        Kept.Of("plain", Recipe);
        // Counting starts after a first call has made the object, so a single byte allocated by
        // the second lookup fails the test.
        var before = GC.GetAllocatedBytesForCurrentThread();
        Kept.Of("plain", Recipe);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void AKeptShapeLetsItsArraysGoOnceMeshedAndStillThrowsTheSameShadows()
    {
        var (kept, loose) = (Kept.Of(Stool), Stool());
        var vertices = kept.Vertices;
        _ = kept.Mesh;
        // Taken after both stools exist and the kept one is meshed. Drawing the four shadows must
        // not raise it, which shows that they need no second run of the recipe.
        var made = _stoolsMade;

        Assert.Equal(ShadowPixels(loose, wall: false), ShadowPixels(kept, wall: false));
        Assert.Equal(ShadowPixels(loose, wall: true), ShadowPixels(kept, wall: true));
        Assert.Equal(made, _stoolsMade);

        // Asked again, it makes them anew from its recipe.
        Assert.Equal(vertices, kept.Vertices);
        Assert.Equal(made + 1, _stoolsMade);
    }

    [Fact]
    public void AKeptShapeWhoseRecipeHandsBackAShapeItDidNotMakeFailsInsteadOfRecursing()
    {
        // Meshing lets the arrays go, and the recipe then returns the very shape that lacks them.
        // Asking that shape again would go round without end, so an error naming the recipe is
        // expected.
        var kept = Kept.Of(TheSameStool);
        _ = kept.Mesh;

        var error = Assert.Throws<InvalidOperationException>(() => kept.Vertices);
        Assert.Contains(nameof(TheSameStool), error.Message);
        Assert.Throws<InvalidOperationException>(() => kept.Indices);
    }

    private static readonly Shape OneStool = Shape.Box(Palette.Sun, 1, 1, 1, .1f);

    private static Shape TheSameStool() => OneStool;

    private static int _stoolsMade;

    private static Shape Stool()
    {
        _stoolsMade++;
        return Shape.Box(Palette.Sun, 1, 1, 1, .1f).At(0, .5f) + Shape.Drum(Palette.Sky, .3f, 1, .05f).At(.2f, 1.5f);
    }

    private static byte[] ShadowPixels(Shape shape, bool wall)
    {
        var stand = new SceneObject("stand");
        var shadow = wall ? stand.WallShadow(shape) : stand.Shadow(shape);
        // Single also checks that a shadow consists of exactly one mesh.
        return shadow.GetAllInTree<MeshVisual>().Single().Materials[0].Texture!.Pixels;
    }

    private static object Recipe() => new();
}
