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
        item.IsActive = false;
        var bear = new Texture(1, 1) { Name = "bear" };
        box.Add<ScrollRectManager>(list =>
            (list._item, list._itemParent, list._spriteList, list._scrollRect) = (item, content.Owner, [bear], scroll));
        _game.Step();

        Assert.Equal(["bear"], content.Owner.Children.Select(child => child.Name));
        _game.Finger.Press(Screen.Area.Center);
        Assert.Contains(_game.Lines, line => line.Text == "按下Item");
        Assert.True(scroll.Enabled);

        _game.Finger.MoveTo(Vector2.One);
        Assert.False(scroll.Enabled);
    }

    [Fact]
    public void TheSegmentsOfAnUprightRopeLieAlongIt()
    {
        var rope = new SceneObject().Add<RopeExtension>();
        (rope._startPointList, rope._endPointList) = ([new SceneObject()], [new SceneObject().At(0, -10, -10)]);
        rope._centerTansform = rope._controlTransform = new SceneObject();
        rope._ropePointList = [.. Enumerable.Range(0, 11).Select(_ => new SceneObject())];
        _game.Step();

        var along = Vector3.Normalize(new Vector3(0, 1, 1));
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

        Assert.Equal(["a", "b", "cd"], left.Distinct().Order());
    }

    private sealed class Strict : tellimo.Gromble.Singleton<Strict>;
}
