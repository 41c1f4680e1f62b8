/*
 * Draws small scenes through an off-screen GlRenderer and checks the pixels, the number of
 * triangles drawn and the number of graphics resources held. xUnit makes a new instance for each
 * test, so each has its own renderer and game. NewCamera and NewCard build the usual scene,
 * Drawing.TakePicture draws and reads the screen, and At picks a pixel from it. Tests of the layer
 * that keeps still things let some frames pass first, then compare triangle counts, and often the
 * same picture drawn with KeepsStillThings off.
 */
using System.Runtime.CompilerServices;
using Engine;
using Korvath.Content;

namespace Korvath.Desktop.Tests;

public sealed class RendererTests : IDisposable
{
    private static readonly Vector2 Middle = new(0.5f);

    private readonly GlRenderer _renderer = GlRenderer.OffScreen();
    private readonly TestGame _game;

    /// <summary>
    /// The field initialisers have run by now, so the renderer exists before the game that draws
    /// with it.
    /// </summary>
    public RendererTests() => _game = new TestGame(setup => setup with { Renderer = _renderer });

    public void Dispose()
    {
        // The game goes first, as it still holds the renderer.
        _game.Dispose();
        _renderer.Dispose();
    }

    [Fact]
    public void EveryByteSurvivesATripThroughARenderTexture()
    {
        // Random bytes give colours with every sort of alpha, and the unequal sides would show
        // swapped axes or flipped rows.
        var source = new Texture(64, 37);
        new Random(1).NextBytes(source.Pixels);
        var target = new RenderTexture(64, 37);

        target.Cover(source);

        Assert.Equal(source.Pixels, target.ReadOut().Pixels);
        Assert.Equal(source.Pixels, target.Pixels);
    }

    [Fact]
    public void AResizedPictureKeepsItsSidesAndItsTransparency()
    {
        var source = Texture.Filled(8, 8, Color.Red.WithAlpha(0.4f));
        // The first half of the bytes becomes opaque white and the rest stays see-through red, so
        // opposite corners tell the two sides apart.
        source.Pixels.AsSpan(0, source.Pixels.Length / 2).Fill(255);

        var small = Tellimo.Vomo.ImageResizeHD.Process(source, 4, 2);

        Assert.Equal(new Vector2(4, 2), small.Size);
        Assert.Equal((source.GetPixel(0, 0), source.GetPixel(7, 7)), (small.GetPixel(0, 0), small.GetPixel(3, 1)));
    }

    [Fact]
    public void ReadingBackGivesWhatWasLastDrawnAndDrawsNothing()
    {
        // Disabled, the camera draws only when DrawNow is called, so the step below leaves its
        // target alone.
        var camera = NewCamera();
        (camera.Target, camera.Enabled) = (new RenderTexture(16, 16), false);
        var card = NewCard(Color.White);
        Assert.Equal(Color.Clear, At(camera.Target, Middle));

        camera.DrawNow();
        card.Material.Color = Color.Red;
        _game.Step();

        // White, although the card is red by now: reading gives the last drawing and does not
        // start a new one.
        Assert.Equal(Color.White, At(camera.Target, Middle));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void StampsAddUpInATextureThatIsNotCleared(bool hasDepth)
    {
        var camera = NewCamera();
        var target = camera.Target = new RenderTexture(16, 16) { HasDepth = hasDepth };
        // Only the depth is wiped, so the colour of one frame is the ground for the next.
        camera.Clears = Clears.Depth;
        target.Cover(Texture.White);
        var stamp = NewCard(Color.Black.WithAlpha(0.5f));
        (stamp.Material.Blend, stamp.Material.WritesDepth) = (Blend.Alpha, false);

        _game.Step(2);

        var bake = new Texture(16, 16);
        target.ReadInto(bake);
        // Each of the two steps halves the white: 1, 0.5, 0.25.
        Assert.InRange(At(bake, Middle).R, 0.24f, 0.26f);
        Assert.Equal(1, At(bake, Middle).A);
        // The card covers the middle half of the target, pixels 4 to 11 of 16, so the corner was
        // not stamped.
        Assert.Equal(Color.White, bake.GetPixel(0, 0));
        Assert.Equal(bake.Pixels, target.Pixels);
    }

    [Theory]
    [InlineData(Clears.Depth, true)]
    [InlineData(Clears.Nothing, false)]
    public void AHigherCameraCoversNearerThingsOnlyIfItWipesTheDepth(Clears clears, bool covers)
    {
        // A mask has one bit for each layer: 1 sees layer 0, 2 sees layer 1 and 4 sees layer 2.
        NewCamera().Mask = 1;
        var top = NewCamera();
        (top.Order, top.Mask, top.Clears) = (1, 2, clears);
        NewCard(Color.Red, depth: 1);
        NewCard(Color.Green, depth: 2).Owner.Layer = 1;

        // Green lies farther away than red, so it can show only if the red card's depth is gone.
        Assert.Equal(covers ? Color.Green : Color.Red, At(Drawing.TakePicture(), Middle));
    }

    [Fact]
    public void ACameraWhoseThingsIgnoreDepthLeavesItToBeWipedForTheNext()
    {
        NewCamera().Mask = 1;
        NewCard(Color.Red, depth: 1);
        var (above, top) = (NewCamera(), NewCamera());
        (above.Order, above.Mask, above.Clears) = (1, 2, Clears.Depth);
        (top.Order, top.Mask, top.Clears) = (2, 4, Clears.Depth);
        // The middle camera's only card neither tests nor writes depth, so wiping for it could be
        // put off; the depth left by the red card must then still be wiped for the top camera.
        var badge = NewCard(Color.Blue, depth: 1);
        (badge.Owner.Layer, badge.Owner.Parent!.LocalScale) = (1, new Vector3(0.2f));
        (badge.Material.TestsDepth, badge.Material.WritesDepth) = (false, false);
        NewCard(Color.Green, depth: 2).Owner.Layer = 2;

        // This spot is beside the small badge but within the red and the green card.
        Assert.Equal(Color.Green, At(Drawing.TakePicture(), new Vector2(0.4f, 0.4f)));
    }

    [Fact]
    public void WhereNoCameraDrawsTheScreenIsBlackAndNotTheLastPicture()
    {
        var camera = NewCamera();
        camera.Background = Color.Red;
        Drawing.TakePicture();

        // The camera now draws only in the middle, so what lies outside is no camera's to clear.
        camera.Clip = Rect.Between(new Vector2(.4f), new Vector2(.6f));
        var picture = Drawing.TakePicture();

        Assert.Equal(Color.Black, At(picture, new Vector2(.2f)));
        Assert.Equal(Color.Red, At(picture, Middle));
    }

    [Theory]
    [InlineData(1, 0, true)]
    [InlineData(-1, 0, true)]
    [InlineData(1, 180, false)]
    public void FrontsShowEvenWhenMirroredAndBacksDoNot(float scaleX, float turn, bool shows)
    {
        NewCamera();
        // Scale and turn go on the pivot, so the card stays in the middle of the view. A negative
        // scale reverses the order of the corners on screen, which must not be taken for a back.
        var card = NewCard(Color.Red).Owner.Parent!;
        (card.LocalScale, card.LocalEuler) = (new Vector3(scaleX, 1, 1), new Vector3(0, turn, 0));

        Assert.Equal(shows ? Color.Red : Color.Black, At(Drawing.TakePicture(), Middle));
    }

    [Fact]
    public void PropertiesReachAShaderByNameAndNeverLeakToTheNextMaterial()
    {
        var shader = new Shader("mix", """
            uniform float _Red;
            uniform sampler2D _Mask;
            void main() { fragColor = vec4(_Red, texture(_Mask, vUv1).g, 0, 1); }
            """);
        var target = new RenderTexture(4, 4);

        target.Cover(Texture.White, new Material(shader).Set("_Red", 1f).Set("_Mask", Texture.Filled(1, 1, Color.Black)));
        Assert.Equal(Color.Red, At(target, Middle));
        // This material sets nothing, so _Red reads as 0 and _Mask as white, which gives green. A
        // value left from the material before would give red or black instead.
        target.Cover(Texture.White, new Material(shader));
        Assert.Equal(Color.Green, At(target, Middle));
    }

    [Fact]
    public void ABrokenShaderIsNamed()
    {
        var material = new Material(new Shader("wobbly", "void main() { nonsense; }"));
        // The shader is made outside the check, so its error must come when it is first drawn
        // with.
        var error = Assert.Throws<InvalidOperationException>(() => new RenderTexture(4, 4).Cover(Texture.White, material));
        Assert.Contains("wobbly", error.Message);
    }

    [Fact]
    public void ChangedTexturesAndMeshesAreDrawnAnew()
    {
        NewCamera();
        var card = NewCard(Color.White);
        var texture = card.Material.Texture = Texture.Filled(1, 1, Color.Red);
        // A mesh of its own, as changing the colours of Mesh.Square would reach other cards that
        // share it.
        var mesh = card.Mesh = new Mesh { Positions = Mesh.Square.Positions, Triangles = Mesh.Square.Triangles };
        Drawing.TakePicture();

        texture.SetPixel(0, 0, Color.White);
        mesh.Colors = [Color.Blue, Color.Blue, Color.Blue, Color.Blue];
        mesh.MarkChanged();

        // Blue needs both changes: the old red texture times blue would be black, and the old mesh
        // would be white.
        Assert.Equal(Color.Blue, At(Drawing.TakePicture(), Middle));
    }

    [Fact]
    public void ASolidThatBlendsShowsWhatLiesBehindIt()
    {
        NewCamera();
        NewCard(Color.Red, depth: 2);
        NewCard(Color.White.WithAlpha(0.5f)).Material.Blend = Blend.Alpha;

        var seen = At(Drawing.TakePicture(), Middle);

        // Half white over red gives 0.5 + 0.5 = 1 for red and 0.5 for green and blue.
        Assert.Equal((1, 0.5f, 0.5f), (seen.R, MathF.Round(seen.G, 1), MathF.Round(seen.B, 1)));
    }

    [Theory]
    [InlineData("recoloured")]
    [InlineData("repainted")]
    [InlineData("drawn into")]
    [InlineData("reshaped")]
    [InlineData("moved")]
    [InlineData("hidden")]
    [InlineData("seen from elsewhere")]
    public void WhatKeepsStillIsDrawnOnceAndAnewOnceItChanges(string change)
    {
        var camera = NewCamera();
        var still = NewCard(Color.White, depth: 2);
        // "drawn into" needs a picture that can be a target; the other changes use a plain texture
        // of one pixel.
        var picture = change == "drawn into" ? new RenderTexture(4, 4) : Texture.Filled(1, 1, Color.White);
        (picture as RenderTexture)?.Cover(Texture.White);
        (still.Mesh, still.Material.Texture) = (FineSquare(), picture);
        var moving = NewCard(Color.Green).Owner.Parent!;
        moving.LocalScale = new Vector3(0.2f);
        var drawn = Drawing.TakePicture();
        // Something moves in each frame, so the still card has to be kept while the picture around
        // it changes.
        for (var frame = 0; frame < 6; frame++)
        {
            moving.Position += new Vector3(0.01f, 0, 0);
            Drawing.TakePicture();
        }
        // Takes back the six moves of 0.01, so that this picture can be compared byte for byte
        // with the first.
        moving.Position -= new Vector3(0.06f, 0, 0);

        var kept = Drawing.TakePicture();
        // The moving card has 2 triangles and the still one 7200, so at most 100 means that the
        // still one came from the layer.
        Assert.InRange(_renderer.ScreenLoad.Triangles, 1, 100);
        Assert.Equal(drawn.Pixels, kept.Pixels);
        Assert.Equal(Color.White, At(kept, new Vector2(0.4f, 0.3f)));

        var expected = Color.Blue;
        // Each case changes the still card, or the view of it, by another route, and the next
        // picture must show it at once. Where the card or the camera moves away or the card is
        // hidden, the black background is left.
        switch (change)
        {
            case "recoloured": still.Material.Color = Color.Blue; break;
            case "repainted": picture.SetPixel(0, 0, Color.Blue); break;
            case "drawn into": ((RenderTexture)picture).Cover(Texture.Filled(1, 1, Color.Blue)); break;
            case "reshaped":
                (still.Mesh!.Colors, still.Mesh.Normals) = ([.. still.Mesh.Positions.Select(_ => Color.Blue)], []);
                still.Mesh.MarkChanged();
                break;
            case "moved": (still.Owner.Position, expected) = (still.Owner.Position + new Vector3(3, 0, 0), Color.Black); break;
            case "hidden": (still.Enabled, expected) = (false, Color.Black); break;
            default: (camera.Owner.Position, expected) = (camera.Owner.Position + new Vector3(3, 0, 0), Color.Black); break;
        }
        Assert.Equal(expected, At(Drawing.TakePicture(), new Vector2(0.4f, 0.3f)));
    }

    [Fact]
    public void WhatMovesBehindWhatKeepsStillStaysHiddenBehindIt()
    {
        // A camera over the room wipes the depth that the screen is left with, so each frame must bring the layer's own.
        NewCamera().Mask = 1;
        var top = NewCamera();
        (top.Order, top.Mask, top.Clears) = (1, 2, Clears.Depth);
        // A small badge in the corner gives the top camera something to draw, clear of the two
        // spots checked.
        var badge = NewCard(Color.Blue, depth: 1);
        badge.Owner.Layer = 1;
        (badge.Owner.Parent!.LocalScale, badge.Owner.Parent.Position) = (new Vector3(0.1f), new Vector3(0.9f, 0.9f, 1));

        var still = NewCard(Color.White);
        still.Mesh = FineSquare();
        var moving = NewCard(Color.Green, depth: 2).Owner.Parent!;
        // At 1.5 times the size, the card behind reaches past the still one, from 0.125 to 0.875
        // of the height against 0.25 to 0.75.
        moving.LocalScale = new Vector3(1.5f);
        for (var frame = 0; frame < 6; frame++)
        {
            moving.Position += new Vector3(0.01f, 0, 0);
            Drawing.TakePicture();
        }

        var picture = Drawing.TakePicture();
        Assert.InRange(_renderer.ScreenLoad.Triangles, 1, 100);
        Assert.Equal(Color.White, At(picture, new Vector2(0.5f, 0.5f)));
        // Above the still card's edge, where the moving one must show.
        Assert.Equal(Color.Green, At(picture, new Vector2(0.5f, 0.85f)));
    }

    /// <summary>
    /// Readying draws with each way of drawing where nothing shows: the picture stays as it was, and what is drawn after comes out as
    /// it would have without it, clipped or not.
    /// </summary>
    [Fact]
    public void ReadyingShowsNothingAndLeavesTheNextPictureAsItWouldHaveBeen()
    {
        NewCamera();
        var back = NewCard(Color.Blue, depth: 2);
        back.Mesh = FineSquare();
        var before = Drawing.TakePicture();
        var card = NewCard(Color.Red);
        (card.Material.Blend, card.Material.Texture) = (Blend.Alpha, Texture.Filled(3, 5, Color.Red));
        // Both items are squares of 4 units about the middle, in a view 2 units high, so they
        // would fill the picture if readying them drew anything that shows.
        var list = new DrawList();
        list.Items.Add(new DrawItem(card.Mesh!, card.Material, Matrix4x4.CreateScale(4) * Matrix4x4.CreateTranslation(-2, -2, 1)));
        list.Items.Add(new DrawItem(back.Mesh, back.Material, Matrix4x4.CreateScale(4) * Matrix4x4.CreateTranslation(-2, -2, 0.5f)));

        card.Enabled = false;
        _renderer.Ready(list);
        // The screen is read before anything else is drawn, then a new picture is taken, to tell a
        // mark left at once from one left for the next frame.
        Assert.Equal(before.Pixels, _renderer.ReadScreen().Pixels);
        Assert.Equal(before.Pixels, Drawing.TakePicture().Pixels);
        card.Enabled = true;
        Assert.Equal(Color.Red, At(Drawing.TakePicture(), Middle));
    }

    /// <summary>
    /// Of three still cards, one moves a little, or shrinks, and comes to rest again: only where it lay is painted again, the card
    /// behind it there alone, and once at rest it is drawn into the layer by itself, every picture as it would be with no layer.
    /// Stacked over a room, the layer that was painted in part must still bring its depth to the whole screen.
    /// </summary>
    [Theory]
    [InlineData("moved", false)]
    [InlineData("shrunk", false)]
    [InlineData("moved", true)]
    public void WhatLeavesTheLayerIsPaintedOverWhereItLayAndWhatComesToRestIsAddedAlone(string change, bool isStacked)
    {
        var camera = NewCamera();
        if (isStacked)
        {
            camera.Mask = 1;
            var room = NewCard(Color.Green, depth: 4);
            (room.Mesh, room.Owner.Parent!.LocalScale) = (FineSquare(), new Vector3(4));
            camera = NewCamera();
            (camera.Order, camera.Mask, camera.Clears) = (1, 2, Clears.Depth);
        }
        var back = NewCard(Color.Red, depth: 3);
        var (left, right) = (NewCard(Color.White), NewCard(Color.Blue));
        // The left card keeps still throughout. Its triangles must not turn up in the loads below,
        // which shows that only part of the layer is painted again.
        foreach (var (card, x, scale) in new[] { (back, 1f, 1f), (left, -1f, 0.4f), (right, 1f, 0.4f) })
        {
            var pivot = card.Owner.Parent!;
            (card.Mesh, card.Owner.Layer) = (FineSquare(), isStacked ? 1 : 0);
            (pivot.LocalScale, pivot.Position) = (new Vector3(scale), pivot.Position with { X = x });
        }
        for (var frame = 0; frame < 6; frame++)
            Drawing.TakePicture();
        // With nothing moving, all cards are in the layer and none is drawn.
        Assert.Equal(0, _renderer.ScreenLoad.Triangles);

        if (change == "moved")
            right.Owner.Parent!.Position += new Vector3(0, 0.5f, 0);
        else
        {
            // Halving the points shrinks the card by its mesh alone, with its place in the scene
            // unchanged, so a change of shape is tried as well as a move.
            right.Mesh!.Positions = [.. right.Mesh.Positions.Select(point => point / 2)];
            right.Mesh.MarkChanged();
        }
        var loads = new List<int>();
        for (var frame = 0; frame < 6; frame++)
        {
            var picture = Drawing.TakePicture();
            // Read before the picture below, which is drawn without the layer and has a load of
            // its own.
            loads.Add(_renderer.ScreenLoad.Triangles);
            _renderer.KeepsStillThings = false;
            Assert.Equal(Drawing.TakePicture().Pixels, picture.Pixels);
            _renderer.KeepsStillThings = true;
        }

        // The moving card, and the back where it lay; then the card drawn as it moves, and into the layer as it comes to rest.
        var cardTriangles = FineSquare().Triangles.Length / 3;
        // With 7200 triangles to a card, the loads are 14400, then three times 7200, then nothing.
        Assert.Equal([2 * cardTriangles, cardTriangles, cardTriangles, cardTriangles, 0, 0], loads);
    }

    /// <summary>
    /// Two panes of glass keep still over a still room while a card passes under one of them: each pane is kept in the layer
    /// while nothing that moves comes near it, and drawn over the card where it does, every picture as it would be with no layer.
    /// </summary>
    [Fact]
    public void StillGlassIsKeptInTheLayerWhereNothingMovesBeneathIt()
    {
        NewCamera();
        var back = NewCard(Color.Red, depth: 3);
        (back.Mesh, back.Owner.Parent!.LocalScale) = (FineSquare(), new Vector3(2));
        // The left pane spans -0.7 to -0.3 across and lies in the moving card's path. The other
        // spans 0.4 to 0.8 upwards, out of its reach.
        var panes = new[] { (x: -0.5f, y: 0f), (x: 0.6f, y: 0.6f) }.Select(place =>
        {
            var pane = NewCard(Color.White.WithAlpha(0.5f));
            (pane.Material.Blend, pane.Material.WritesDepth) = (Blend.Alpha, false);
            (pane.Owner.Parent!.Position, pane.Owner.Parent.LocalScale) = (new Vector3(place.x, place.y, 1), new Vector3(0.4f));
            return pane;
        }).ToList();
        var mover = NewCard(Color.Blue, depth: 2).Owner.Parent!;
        (mover.Position, mover.LocalScale) = (new Vector3(0.9f, 0, 2), new Vector3(0.2f));

        var loads = new List<int>();
        for (var frame = 0; frame < 150; frame++)
        {
            // Fourteen moves of 0.15 take the card from 0.9 to -1.2. After the eighth, in frame
            // 13, it is at -0.3 and reaches under the left pane; after the twelfth, in frame 17,
            // it is at -0.9 and clear of it.
            if (frame is >= 6 and < 20)
                mover.Position -= new Vector3(0.15f, 0, 0);
            var picture = Drawing.TakePicture();
            loads.Add(_renderer.ScreenLoad.Triangles);
            _renderer.KeepsStillThings = false;
            Assert.Equal(Drawing.TakePicture().Pixels, picture.Pixels);
            _renderer.KeepsStillThings = true;
        }

        // Once the layer holds the room, the panes go in too. Then, as the card moves, it alone is drawn while away from the
        // panes, and with the pane that it passes under (once the room is painted again where that pane lay). That pane is kept
        // out for two seconds after the card has passed, and then goes in again, with the card that has come to rest.
        var (room, card, pane) = (back.Mesh.Triangles.Length / 3, 2, 2);
        Assert.Equal([2 * pane, 2 * pane, 0, 0], loads[2..6]);
        Assert.Equal(Enumerable.Repeat(card, 6), loads[7..13]);
        Assert.Equal([room + card + pane, card + pane], loads[13..15]);
        // The card has left the pane by frame 18, yet both are still drawn for at least a hundred
        // frames more.
        Assert.Equal(Enumerable.Repeat(card + pane, 100), loads[18..118]);
        Assert.Equal(Enumerable.Repeat(0, 10), loads[^10..]);
        Assert.Equal(2, panes.Count);
    }

    /// <summary>
    /// A camera over the room keeps its still card too, while a card moves under its edge in the room and another behind its edge
    /// in its own view: the first must show only beside the still card, the second only where the still card does not hide it.
    /// </summary>
    [Fact]
    public void AStackedCameraKeepsItsStillThingsAndCoversOnlyWhereTheyLie()
    {
        NewCamera().Mask = 1;
        var top = NewCamera();
        (top.Order, top.Mask, top.Clears) = (1, 2, Clears.Depth);
        NewCard(Color.Red, depth: 3).Mesh = FineSquare();
        var still = NewCard(Color.White, depth: 2);
        (still.Mesh, still.Owner.Layer, still.Owner.Parent!.LocalScale) = (FineSquare(), 1, new Vector3(0.5f));
        // The green card is nearer than the still one but belongs to the room, so the top camera,
        // which wipes the depth, paints over it. The blue card is in the top camera's own view and
        // is hidden by depth.
        var (underneath, behind) = (NewCard(Color.Green).Owner.Parent!, NewCard(Color.Blue, depth: 3).Owner.Parent!);
        (underneath.Position, underneath.LocalScale) = (new Vector3(-0.55f, 0.1f, 1), new Vector3(0.2f));
        (behind.Position, behind.LocalScale) = (new Vector3(-0.55f, -0.1f, 3), new Vector3(0.2f));
        // The layer goes on the card itself, as the pivot has no mesh to draw.
        behind.Children[0].Layer = 1;

        var kept = new List<int>();
        for (var frame = 0; frame < 8; frame++)
        {
            underneath.Position += new Vector3(0.04f, 0, 0);
            behind.Position += new Vector3(0.04f, 0, 0);
            var picture = Drawing.TakePicture();
            kept.Add(_renderer.ScreenLoad.Triangles);

            _renderer.KeepsStillThings = false;
            Assert.Equal(Drawing.TakePicture().Pixels, picture.Pixels);
            _renderer.KeepsStillThings = true;
        }

        // The two moving cards alone are drawn, and each shows in part.
        Assert.Equal(4, kept[^1]);
        var last = Drawing.TakePicture();
        // A card of 0.2 units in a view 2 units high is a tenth of the picture's height on each
        // side.
        var wholeCard = last.Height * 0.1f * last.Height * 0.1f;
        int Count(Color colour) =>
            Enumerable.Range(0, last.Width * last.Height).Count(i => last.GetPixel(i % last.Width, i / last.Width) == colour);
        // After eight moves both cards are at -0.23 and span -0.33 to -0.13, while the still card
        // begins at -0.25. So 0.08 of 0.2, or 40 per cent, shows.
        Assert.All([Color.Green, Color.Blue], colour => Assert.InRange(Count(colour), wholeCard * 0.3f, wholeCard * 0.7f));
    }

    /// <summary>
    /// A camera paints a white card over the middle of the screen and claims the circle within it, 200 px across: what the room
    /// would draw wholly within is left out, and nothing else, with never a pixel changed. A flat ring lies within by its vertices,
    /// though its box's corners reach out; a rod that runs past the eye has all its corners project within, once those behind the
    /// eye are turned about.
    /// </summary>
    [Theory]
    [InlineData("ring", 0f, true)]
    [InlineData("ring", .3f, false)]
    [InlineData("rod", 0f, false)]
    public void WhatALaterCameraPaintsOverIsLeftOutWithNoPixelChanged(string thing, float right, bool isLeftOut)
    {
        var eye = new Vector3(0, 0, -3);
        new SceneObject("room camera").At(eye).Add<Camera>().Mask = 1;
        NewCard(Color.Red, depth: 2).Owner.Parent!.Sized(8);
        // The ring is tried in the middle and moved aside until it reaches out of the circle. The
        // rod starts behind the eye at z = -3 and ends in front of it.
        var shown = thing == "ring"
            ? new SceneObject(thing).Showing(Shape.Ring(Palette.Sun, .6f, .25f), Materials.Matte()).Turned(90, 0, 0).At(right, 0, 0)
            : new SceneObject(thing).Showing(Shape.Rod(Palette.Sun, new(.15f, 0, -4), new(.15f, 0, 0), .1f), Materials.Matte());
        var glass = new SceneObject("glass camera").At(eye).Add<Camera>();
        (glass.Order, glass.Mask, glass.Clears) = (1, 2, Clears.Depth);
        NewCard(Color.White, depth: 0).Owner.Parent!.Sized(2.2f).Children[0].Layer = 1;

        // The claim holds for one picture only. Without it the same scene is drawn in full, which
        // gives both the pixels and the triangle count to compare with.
        glass.Covers = new Circle(Screen.Size / 2, 200);
        var picture = Drawing.TakePicture();
        var triangles = _renderer.ScreenLoad.Triangles;
        glass.Covers = null;

        Assert.Equal(Drawing.TakePicture().Pixels, picture.Pixels);
        var itsOwn = shown.Require<MeshVisual>().Mesh!.CornersOf(0).Length / 3;
        // The full picture must have just this thing's triangles more, or no more at all where
        // nothing may be left out.
        Assert.Equal(isLeftOut ? itsOwn : 0, _renderer.ScreenLoad.Triangles - triangles);
    }

    [Fact]
    public void AFreshViewTakesInWhatStandsStillSoonerAndKeepsIt()
    {
        NewCamera();
        NewCard(Color.White, depth: 2).Mesh = FineSquare();
        var moving = NewCard(Color.Green).Owner.Parent!;
        moving.LocalScale = new Vector3(0.2f);

        var drawn = new List<int>();
        for (var frame = 0; frame < 6; frame++)
        {
            moving.Position += new Vector3(0.01f, 0, 0);
            Drawing.TakePicture();
            drawn.Add(_renderer.ScreenLoad.Triangles);
        }

        // Both cards, then both again as the still one goes into the layer, then only the card that moves.
        Assert.Equal([7202, 7202, 2, 2, 2, 2], drawn);
    }

    [Fact]
    public void ReleasedAndForgottenAssetsLeaveTheGraphicsCard()
    {
        var target = new RenderTexture(4, 4);
        // Drawn once before counting, so that the target, the white texture and the shader are
        // already among the resources.
        target.Cover(Texture.White);
        var before = _renderer.ResourceCount;
        var released = Texture.Filled(2, 2, Color.Red);
        target.Cover(released);
        // The texture is made in a method of its own, so that no local here keeps it from being
        // collected.
        CoverWithForgottenTexture(target);
        Assert.Equal(before + 2, _renderer.ResourceCount);

        released.Release();
        GC.Collect();
        GC.WaitForPendingFinalizers();
        // The count is read after one more draw, which gives the renderer a turn on this thread
        // once the finalisers have run on theirs.
        target.Cover(Texture.White);

        Assert.Equal(before, _renderer.ResourceCount);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(false, -1)]
    [InlineData(true, 1)]
    [InlineData(true, -1)]
    public void LeavingOutWhatFacesAwayChangesNoPixelHoweverASolidTurns(bool isOrthographic, float mirror)
    {
        var camera = new SceneObject("camera").At(.4f, 0, -3).Add<Camera>(camera => camera.IsOrthographic = isOrthographic);
        camera.Target = new RenderTexture(256, 256);
        // A negative width mirrors the ring and reverses its winding, and the unequal height makes
        // its slopes differ from those of a plain ring.
        var ring = new SceneObject().Showing(Shape.Ring(Palette.Sun, 1, .4f), Materials.Matte()).Sized(mirror, .7f, 1);
        var material = ring.Require<MeshVisual>().Material;
        foreach (var pitch in (float[])[40, 200])
        {
            ring.Turned(pitch, 20, 0);
            var culled = Drawn(Faces.Back);
            // A byte may differ by 2, as rounding may where front and back meet at the rim.
            Assert.InRange(Drawn(Faces.None).Zip(culled, (one, other) => Math.Abs(one - other)).Max(), 0, 2);
            // An empty picture would pass the comparison, so the ring must show in many shades.
            Assert.True(culled.Distinct().Count() > 20);
        }

        byte[] Drawn(Faces culls)
        {
            material.Culls = culls;
            camera.DrawNow();
            // The spread makes a copy, so the two results stay apart whatever the next drawing
            // does to the target.
            return [.. camera.Target.Pixels];
        }
    }

    [Fact]
    public void ACameraDrawsAndClearsOnlyWithinItsClip()
    {
        var clip = Rect.Between(new Vector2(.3f, .2f), new Vector2(.7f, .6f));
        NewCamera().Mask = 1;
        NewCard(Color.Red, depth: 2).Owner.Parent!.Sized(4);
        var top = NewCamera();
        (top.Order, top.Mask, top.Clears, top.Background) = (1, 2, Clears.Everything, Color.Green);
        var ring = new SceneObject("ring").Showing(Shape.Ring(Palette.Sun, .6f, .25f), Materials.Matte()).Turned(-70, 0, 0).At(.2f, 0, 1);
        ring.Layer = 1;

        // Taken without the clip, this is what must still be found inside it; outside, only the
        // red room may show.
        var whole = Drawing.TakePicture();
        top.Clip = clip;
        var clipped = Drawing.TakePicture();

        // Smoothing meets new edges along the clip, so its border is left out.
        var (inner, outer) = (Grown(clip, -.02f), Grown(clip, .02f));
        // Steps through x along a row and goes on to the next y at its end, so that one loop
        // visits each pixel.
        for (var (y, x) = (0, 0); y < clipped.Height; (x, y) = x + 1 < clipped.Width ? (x + 1, y) : (0, y + 1))
        {
            var place = new Vector2(x + .5f, y + .5f) / clipped.Size;
            if (inner.Contains(place))
                Assert.Equal(whole.GetPixel(x, y), clipped.GetPixel(x, y));
            else if (!outer.Contains(place))
                Assert.Equal(Color.Red, clipped.GetPixel(x, y));
        }
        // A hundred points along the clip's diagonal must meet both the green ground and the ring,
        // or the comparison above would say little.
        Color[] across = [.. Enumerable.Range(0, 100).Select(i => At(clipped, clip.Min + clip.Size * (i / 100f)))];
        Assert.Contains(Color.Green, across);
        Assert.Contains(across, pixel => pixel != Color.Green && pixel != Color.Red);

        static Rect Grown(Rect rect, float by) => Rect.Between(rect.Min - new Vector2(by), rect.Max + new Vector2(by));
    }

    [Fact]
    public void ASceneChangeFreesCopiesButLosesNoPicture()
    {
        var source = new Texture(64, 37);
        new Random(1).NextBytes(source.Pixels);
        // The array is taken before Pack, so that there is something to compare with afterwards.
        var pixels = source.Pixels;
        var (earlier, later) = (new RenderTexture(64, 37), new RenderTexture(64, 37));
        earlier.Cover(source.Pack());
        var before = _renderer.ResourceCount;

        Scenes.Register(new Scene("next", () => { }));
        Scenes.Load("next");
        _game.Step();

        Assert.Equal(pixels, earlier.Pixels);
        // Fewer resources are held, yet the picture drawn before the change was read back whole.
        Assert.True(_renderer.ResourceCount < before);
        later.Cover(source);
        Assert.Equal(pixels, later.Pixels);
        // Asked before Pixels is read below, so the answer tells about drawing alone.
        Assert.True(source.IsPacked);
        Assert.Equal(pixels, source.Pixels);
    }

    /// <summary>
    /// The shader is drawn with before the first change, so that one finds it used. The scenes
    /// "loading" and "workshop" then leave it unused, and the change that ends the second lets it
    /// go.
    /// </summary>
    [Fact]
    public void AShaderIsLetGoOnlyOnceTwoScenesInARowLeftItUnusedAndComesBackTheSame() =>
        AssertLetGoAtTheLastOfThreeWaitsAndLinkedAgainTheSame(
            [.. new[] { "loading", "workshop", "loading again" }.Select(name => (Action)(() => OpenScene(name)))]);

    /// <summary>
    /// The waits add up to 5, 9 and 13 seconds since the shader was last used: it is still held at
    /// 9 and gone at 13.
    /// </summary>
    [Fact]
    public void AShaderLeftUnusedForSecondsIsLetGoWithinTheSceneAndComesBackTheSame() =>
        AssertLetGoAtTheLastOfThreeWaitsAndLinkedAgainTheSame([.. new[] { 5, 4, 4 }.Select(seconds => (Action)(() => _game.Run(seconds)))]);

    private void OpenScene(string name)
    {
        Scenes.Register(new Scene(name, () => { }));
        Scenes.Load(name);
        _game.Step();
    }

    /// <summary>
    /// Draws a target once with a shader of its own and then, after each wait, without it: the shader's programs are held through
    /// the first two waits, let go of at the third, and linked again to draw the same pixels.
    /// </summary>
    private void AssertLetGoAtTheLastOfThreeWaitsAndLinkedAgainTheSame(Action[] waits)
    {
        var tinted = new Material(new Shader("tinted", "void main() { fragColor = vec4(0.2, 0.4, 0.6, 1); }"));
        var target = new RenderTexture(4, 4);
        target.Cover(Texture.White, tinted);
        var drawn = target.Pixels.ToArray();
        target.Cover(Texture.White);
        // Counted after a plain draw, so that the plain shader is included and the loss of one
        // below can only be the tinted one.
        var held = _renderer.ResourceCount;

        var counts = new List<int>();
        foreach (var wait in waits)
        {
            wait();
            target.Cover(Texture.White);
            counts.Add(_renderer.ResourceCount);
        }

        Assert.Equal([held, held, held - 1], counts);
        target.Cover(Texture.White, tinted);
        Assert.Equal(drawn, target.Pixels);
    }

    /// <summary>Stripes a pixel wide, drawn small, come out half red and half blue only if every smaller copy is there.</summary>
    [Theory]
    [InlineData(37, 21, false)]
    [InlineData(60, 60, true)]
    [InlineData(50, 1, false)]
    public void APictureWithSmallerCopiesBlendsItsDetailWhenDrawnSmall(int width, int height, bool isPacked)
    {
        var stripes = new Texture(width, height) { HasSmallerCopies = true };
        for (var x = 0; x < width; x++)
        {
            for (var y = 0; y < height; y++)
                stripes.SetPixel(x, y, x % 2 == 0 ? Color.Red : Color.Blue);
        }
        if (isPacked)
            stripes.Pack();
        var small = new RenderTexture(4, 1);

        small.Cover(stripes);

        // Red and blue must each be near 127, half of 255, and green 0. Sampling only the
        // full-size picture would hit single stripes and give more of one colour.
        Assert.All(small.Pixels.Chunk(4), pixel => Assert.Equal((true, 0, true), (IsHalfway(pixel[0]), pixel[1], IsHalfway(pixel[2]))));

        static bool IsHalfway(byte level) => level is > 120 and < 136;
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void SlantedEdgesAreSmoothAtAnyResolution(bool multisamples)
    {
        using var renderer = new GlRenderer(GlSurface.OpenOffScreen()) { Multisamples = multisamples, Resolution = (320, 180) };
        // The game made by the constructor is running with the shared renderer, so it is stopped
        // before one starts with this size and way of smoothing.
        Runtime.Stop();
        Runtime.Start(_game.Setup with { Renderer = renderer });
        NewCamera();
        NewCard(Color.White).Owner.Parent!.LocalEuler = new Vector3(0, 0, 10);

        var picture = Drawing.TakePicture();

        Assert.Equal(new Vector2(320, 180), picture.Size);
        Assert.Equal(Color.White, At(picture, Middle));
        // Every fourth byte is a red level, and those between black and white belong to smoothed
        // edges. The card's sides are 90 pixels long, 360 in all, which the range allows for.
        Assert.InRange(picture.Pixels.Where((red, i) => i % 4 == 0 && red is > 20 and < 235).Count(), 150, 500);
    }

    [Fact]
    public void ChineseTextIsDrawnWhereItIsAlignedAndClipped()
    {
        var canvas = new SceneObject("canvas").Add<UiCanvas>(canvas => canvas.Place = CanvasPlace.Overlay);
        var window = new SceneObject("window", canvas.Owner);
        // Centred 100 across and 50 below the top left corner with a size of 200 by 100, the
        // window touches the left and top edges of the screen.
        window.Add<UiRect>().Pin(new Vector2(0, 1), new Vector2(100, -50), new Vector2(200, 100));
        window.Add<UiClip>();
        var text = new SceneObject("text", window).Add<UiText>();
        (text.Text, text.FontSize, text.Align, text.Wraps) = ("玩具修理店玩具修理店", 40, TextAlign.TopLeft, false);
        text.Rect.Stretch();

        var picture = Drawing.TakePicture();

        var lit = Enumerable.Range(0, picture.Width * picture.Height).Where(i => picture.Pixels[4 * i] > 128).ToList();
        // Ten characters of size 40 would run to about 400, so light that stops just short of 200
        // shows the clip at work.
        Assert.InRange(lit.Max(i => i % picture.Width), 190, 199);
        // Rows count upwards from the bottom. The lowest light lies 36 to 48 below the top, which
        // fits one line of text; a second line would reach farther down.
        Assert.InRange(lit.Min(i => i / picture.Width), 720 - 48, 720 - 36);
    }

    [Fact]
    public void APackedMeshLooksAsItDidUnpacked()
    {
        NewCamera();
        var dome = NewCard(Color.White);
        (dome.Mesh, dome.Material) = (Dome(), Materials.Plastic(Checks()));
        dome.Owner.Parent!.LocalEuler = new Vector3(20, 30, 0);
        var unpacked = Drawing.TakePicture();

        dome.Mesh = Dome().Pack();
        var packed = Drawing.TakePicture();

        var gaps = unpacked.Pixels.Zip(packed.Pixels, (a, b) => Math.Abs(a - b)).ToArray();
        // Packing rounds the mesh a little, so a drawn dome is expected to differ slightly in many
        // bytes, while two empty pictures would not differ at all.
        Assert.True(gaps.Count(gap => gap > 0) > 1000, "The dome was not drawn.");
        Assert.InRange(gaps.Max(), 0, 40);
        // At most one byte in 2000 may be off by more than 3.
        Assert.InRange(gaps.Count(gap => gap > 3), 0, gaps.Length / 2000);
    }

    /// <summary>The card's unit square, cut into enough triangles to be worth keeping from frame to frame.</summary>
    private static Mesh FineSquare(int cuts = 60)
    {
        // Points go row by row, cuts + 1 to a row, from 0 to 1 both ways. With 60 cuts there are
        // 3721 of them.
        var points = Enumerable.Range(0, (cuts + 1) * (cuts + 1)).Select(i => new Vector2(i % (cuts + 1), i / (cuts + 1)) / cuts).ToArray();
        // The index of each cell's first corner. A row has one point more than it has cells, so
        // with 60 cuts cell 60 starts at point 61. Two triangles to a cell make 7200.
        var corners = Enumerable.Range(0, cuts * cuts).Select(i => i / cuts * (cuts + 1) + i % cuts)
            .SelectMany(at => new[] { at, at + cuts + 1, at + cuts + 2, at, at + cuts + 2, at + 1 });
        return new Mesh
        {
            Positions = [.. points.Select(point => new Vector3(point, 0))],
            Normals = [.. points.Select(_ => -Vector3.UnitZ)],
            Uv0 = points,
            Triangles = [.. corners],
        };
    }

    /// <summary>
    /// A half ball on the card's square, bulging towards the camera, with a colour that shades across it and UVs that cover the picture.
    /// </summary>
    private static Mesh Dome()
    {
        var flat = FineSquare(cuts: 40);
        // The ball has its centre in the middle of the square and a radius of 0.5, so the middle
        // comes to z = -0.5. Towards the corners the difference turns negative, and the Max keeps
        // those points flat at 0 instead of NaN.
        Vector3 Bulge(Vector3 point) =>
            new(point.X, point.Y, -MathF.Sqrt(MathF.Max(0, 0.25f - Vector2.DistanceSquared(point.XY(), Middle))));
        var positions = Array.ConvertAll(flat.Positions, Bulge);
        return new Mesh
        {
            Positions = positions,
            Normals = Array.ConvertAll(positions, point => Vector3.Normalize(point - new Vector3(Middle, 0))),
            Colors = Array.ConvertAll(positions, point => new Color(0.3f + 0.6f * point.X, 0.8f - 0.5f * point.Y, 0.6f)),
            Uv0 = flat.Uv0,
            Triangles = flat.Triangles,
        };
    }

    /// <summary>A checkerboard of 8 by 8 squares, whose edges show any slip of a UV.</summary>
    private static Texture Checks()
    {
        var checks = new Texture(64, 64);
        for (var x = 0; x < 64; x++)
        {
            for (var y = 0; y < 64; y++)
                checks.SetPixel(x, y, (x / 8 + y / 8) % 2 == 0 ? Color.White : Color.Yellow);
        }
        return checks;
    }

    /// <summary>
    /// Were this inlined, the caller's frame could keep the texture alive through the collection.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static void CoverWithForgottenTexture(RenderTexture target) => target.Cover(Texture.Filled(2, 2, Color.Blue));

    /// <summary>
    /// The share runs from 0 up to but not including 1, as 1 would give a pixel past the edge. Half
    /// of 16 pixels is pixel 8.
    /// </summary>
    private static Color At(Texture picture, Vector2 share) =>
        picture.GetPixel((int)(share.X * picture.Width), (int)(share.Y * picture.Height));

    /// <summary>
    /// The view is 2 units high, so a card of one unit spans from 0.25 to 0.75 of the picture's
    /// height.
    /// </summary>
    private static Camera NewCamera() =>
        new SceneObject("camera").Add<Camera>(camera => (camera.IsOrthographic, camera.HalfHeight) = (true, 1));

    /// <summary>A unit square in the middle of the view, under a parent that turns it about its centre.</summary>
    private static MeshVisual NewCard(Color color, float depth = 1)
    {
        // Mesh.Square starts at its corner, so the card is shifted by half its size under the
        // pivot. Tests therefore move, turn and scale Owner.Parent, but set the layer on Owner,
        // which holds the mesh.
        var pivot = new SceneObject("pivot") { Position = new Vector3(0, 0, depth) };
        var card = new SceneObject("card", pivot) { LocalPosition = new Vector3(-0.5f, -0.5f, 0) };
        // Each card has a material of its own, so recolouring one leaves the others as they are,
        // while the mesh is shared.
        return card.Add<MeshVisual>(visual => (visual.Mesh, visual.Material) = (Mesh.Square, new Material(Shader.Unlit) { Color = color }));
    }
}
