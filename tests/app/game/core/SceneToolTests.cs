/*
 * Checks small scene components one at a time, mostly by filling their public fields in code as a
 * scene would and then asking for the effect. Components that act by themselves get a step of the
 * game between set-up and assertion, while direct calls are checked at once. Several are reached
 * through a static Instance, so what one test puts there would be visible to another in the same
 * process.
 */
using Engine;
using Korvath.Content;
using Tellimo.Korvath;

namespace Korvath.App.Tests;

/// <summary>The small components that a scene can be given.</summary>
public sealed class SceneToolTests : IDisposable
{
    private readonly TestGame _game = new();

    public void Dispose() => _game.Dispose();

    [FreshFact]
    public void APoseIsLookedForInEveryEntryOfItsObjectAndInNoOther()
    {
        var (toy, other) = (new SceneObject("toy"), new SceneObject("other"));
        // The toy's wanted pose is in its second entry, so the search may not stop at the first
        // that names the toy. The other object has a pose of the same name, which must not be
        // taken.
        MyPositionManager.Instance._list =
        [
            new() { _obj = other, _list = [new() { _desc = "up", _position = Vector3.One }] },
            new() { _obj = toy, _list = [new() { _desc = "down" }] },
            new() { _obj = toy, _list = [new() { _desc = "up", _position = Vector3.UnitY }] },
        ];

        MyPositionManager.Instance.SetPosition(toy, "up");

        Assert.Equal(Vector3.UnitY, toy.Position);
        Assert.Null(MyPositionManager.Instance.GetInformation(other, "down"));
    }

    [FreshFact]
    public void AStrictManagerDestroysItsDuplicateAndStaysRegistered()
    {
        var (first, second) = (new SceneObject().Add<Strict>(), new SceneObject().Add<Strict>());
        // The duplicate is gone after this step at the latest; the first one stays in Instance.
        _game.Step();

        Assert.True(second.Owner.IsGone);
        Assert.Same(first, Strict.Instance);
    }

    [FreshFact]
    public void AListFilledFromPicturesStopsScrollingOnceThePointerLeavesItsBox()
    {
        var box = new SceneObject().Canvas().Image("box", Texture.White, 400).TakingPointer();
        box.Add<ScrollRectBoxEventListener>();
        var content = box.Group("content").Add<UiRect>();
        var scroll = box.Add<UiScrollView>(view => view.Content = content);
        var item = box.Image("item", Texture.White, 100).TakingPointer();
        item.Add<ScrollRectItemEventListener>();
        // The item is just a pattern: it stays hidden under the box, and the list makes a copy
        // under the content for each picture, named after it.
        item.IsActive = false;
        var bear = new Texture(1, 1) { Name = "bear" };
        box.Add<ScrollRectManager>(list =>
            (list._item, list._itemParent, list._spriteList, list._scrollRect) = (item, content.Owner, [bear], scroll));
        _game.Step();

        Assert.Equal(["bear"], content.Owner.Children.Select(child => child.Name));
        _game.Finger.Press(Screen.Area.Center);
        Assert.Contains(_game.Lines, line => line.Text == "按下Item");
        Assert.True(scroll.Enabled);

        // The finger is still down and now far outside the box, which switches the scrolling off
        // in mid-press.
        _game.Finger.MoveTo(Vector2.One);
        Assert.False(scroll.Enabled);
    }

    [Fact]
    public void TheSegmentsOfAnUprightRopeLieAlongIt()
    {
        var rope = new SceneObject().Add<RopeExtension>();
        (rope._startPointList, rope._endPointList) = ([new SceneObject()], [new SceneObject().At(0, -10, -10)]);
        // The control point lies on the start point, so the curve becomes a straight line from the
        // origin to (0, -10, -10).
        rope._centerTansform = rope._controlTransform = new SceneObject();
        rope._ropePointList = [.. Enumerable.Range(0, 11).Select(_ => new SceneObject())];
        _game.Step();

        var along = Vector3.Normalize(new Vector3(0, 1, 1));
        // A dot product of 1 means that the segment's up axis points along the rope towards its
        // start; a segment turned the wrong way round would give -1.
        Assert.All(rope._ropePointList, segment => Assert.Equal(1, Vector3.Dot(segment.Rotation.Turn(Vector3.UnitY), along), 0.001f));
    }

    [Fact]
    public void OneOfTheHelicoptersThreeDamagesIsLeftWhole()
    {
        var left = Enumerable.Range(0, 30).Select(_ =>
        {
            var toy = new SceneObject().Add<Zhishenji>(it => it.posun = [.. "abcd".Select(name => new SceneObject($"{name}"))]);
            toy.DestorySome();
            return string.Concat(toy.posun.Where(piece => piece.IsActive).Select(piece => piece.Name));
        });

        // The four pieces form three damages, with c and d as one. Each call leaves one damage's
        // pieces active, and 30 calls are enough to meet all three.
        Assert.Equal(["a", "b", "cd"], left.Distinct().Order());
    }

    [FreshFact]
    public void AGroupShowsItsListedStatesOrTheirOpposites()
    {
        var (lamp, shade) = (new SceneObject("lamp"), new SceneObject("shade"));
        ShowHideManager.Instance._list =
        [
            new() { _desc = "light", _list = [new() { _obj = lamp }, new() { _obj = shade, _show = false }] },
            new() { _desc = "light", _list = [new() { _obj = shade }] },
        ];
        string States() => $"{lamp.IsActive} {shade.IsActive}";

        ShowHideManager.Instance.Do("light", true);
        // Two groups share the name and the first one decides: had the second been applied after
        // it, the shade would be on.
        Assert.Equal("True False", States());
        ShowHideManager.Instance.Do("light", false);
        Assert.Equal("False True", States());
        ShowHideManager.Instance.Do("dark", true);
        // An unknown name leaves the states as they were.
        Assert.Equal("False True", States());
    }

    [FreshFact]
    public void ASceneFindsItsAssetsByPartOfTheirPathUntilItIsGone()
    {
        var bear = new Texture(1, 1) { Name = "bear" };
        var resources = new SceneObject().Add<SceneResources>(scene => scene._resourcesConfig._objectList =
            [new(null, "Assets/none"), new(bear, "Assets/toys/bear.png"), new(Texture.White, "Assets/toys/bear_old.png")]);

        Assert.Same(resources, SceneResources.Instance);
        // The path of bear_old contains this text too, so the first match in list order is
        // returned.
        Assert.Same(bear, resources.Load<Texture>("toys/bear"));
        Assert.Null(resources.Load<Texture>("none"));
        Assert.Null(resources.Load<Texture>("horse"));
        // The search goes by path alone, so it finds the texture, and the wrong type shows up as a
        // failed cast and not as null.
        Assert.Throws<InvalidCastException>(() => resources.Load<Mesh>("bear"));
        resources.Owner.Destroy();
        _game.Step();
        Assert.Null(SceneResources.Instance);
    }

    [Fact]
    public void AModelPutsItsTwoPicturesOnItsObjectsEachTimeItIsEnabled()
    {
        var (old, coloured) = (new Texture(1, 1), new Texture(1, 1));
        var painted = new SceneObject("OldColor").Add<MeshVisual>(visual => visual.Material = new Material(Shader.Unlit));
        var model = new SceneObject().Add<InstanceModel>(it => (it.oldColor, it.Colored) = (old, coloured));
        _game.Step();
        Assert.Same(old, painted.Material.Texture);

        // Cleared by hand, so that the picture can come back only through the enabling below.
        painted.Material.Texture = null;
        model.Enabled = false;
        model.Enabled = true;
        _game.Step();
        Assert.Same(old, painted.Material.Texture);
    }

    [Fact]
    public void EachFieldOfAnImagesAreaIsSetAlone()
    {
        var image = new SceneObject().Add<UiImage>();
        image.SetuvRectX(0.25f);
        image.SetuvRectY(0.5f);
        image.SetuvRectWidth(0.5f);
        image.SetuvRectHeight(0.25f);
        // Checked after the last setter, so a setter that reset the other fields would lose an
        // earlier value.
        Assert.Equal(new Rect(0.25f, 0.5f, 0.5f, 0.25f), image.UvArea);
    }

    /// <summary>
    /// Passing itself as the type argument gives this class an Instance of its own, apart from
    /// other singletons.
    /// </summary>
    private sealed class Strict : tellimo.Gromble.Singleton<Strict>;
}
