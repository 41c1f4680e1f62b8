/*
 * Checks small helpers one by one: Chinese numerals, stored poses, thrown objects, ropes, ray hits
 * on meshes, component copies and audio clips. The tests share no state, as each gets its own
 * _game; those that depend on time advance it before they look at the result.
 */
using Engine;
using Korvath.Content;
using Tellimo.Korvath;

namespace Korvath.App.Tests;

public sealed class UtilityTests : IDisposable
{
    private readonly TestGame _game = new();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Fifteen drops the leading 一, but 110 keeps it; the two empty places of 1001 give one 零; and
    /// int.MinValue matters because its negation does not fit in an int.
    /// </summary>
    [Theory]
    [InlineData(0, "零")]
    [InlineData(15, "十五")]
    [InlineData(110, "一百一十")]
    [InlineData(1001, "一千零一")]
    [InlineData(10010, "一万零十")]
    [InlineData(100000, "十万")]
    [InlineData(100010000, "一亿零一万")]
    [InlineData(int.MinValue, "负二十一亿四千七百四十八万三千六百四十八")]
    public void NumbersAreWrittenInChinese(int number, string text) => Assert.Equal(text, number.ToChinese());

    [Fact]
    public void APoseGivesALocalPlaceAndAWorldRotationAndAMissingOneIsNamed()
    {
        var thing = new SceneObject("shelf").At(5, 0).Turned(0, 90, 0).Group("toy");
        var poses = thing.Add<ObjectPoses>();
        // Two poses share the name and the first wins. Its _position must be ignored, and its
        // rotation is the world one: the parent is turned by 90 degrees, yet Euler comes out as
        // zero.
        poses._list = [new() { _desc = "up", _localPosition = Vector3.UnitY, _position = Vector3.One }, new() { _desc = "up" }];

        poses.SetInformation("up");

        Assert.Equal((Vector3.UnitY, Vector3.Zero), (thing.LocalPosition, thing.Euler));
        Assert.Contains("shelf/toy has no pose \"down\"", Assert.Throws<KeyNotFoundException>(() => poses.SetInformation("down")).Message);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(5)]
    public void AThrownThingArcsAndLandsExactly(float timeScale)
    {
        Clock.Scale = timeScale;
        var (move, highest) = (new SceneObject().Add<Move>(), 0f);
        move.StartMove(new Vector3(2, 0, 0));
        // The height is taken in the left operand so that it is updated at each check, even while
        // Move is still at work.
        _game.RunUntil(() => (highest = Math.Max(highest, move.Owner.Position.Y)) > 0 && move.IsGone, seconds: 0.45f);

        Assert.Equal(new Vector3(2, 0, 0), move.Owner.Position);
        Assert.Equal(0.1f, highest, 0.005f);
    }

    [Fact]
    public void ARopeHangsBetweenItsAnchors()
    {
        var rope = new SceneObject().Add<Rope>();
        (rope._startPointList, rope._endPointList) = ([Point(-1, 0), Point(0, 0)], [Point(11, 0), Point(10, 0)]);
        (rope._centerPoint, rope._ropePointList) = (Point(0, 0), [.. Enumerable.Range(0, 12).Select(_ => Point(99, 99))]);
        rope.a0 = rope._centerPoint.Group("sag").At(0, -4);
        _game.Step();

        // The first two and last two segments sit on the anchors and the eight between follow the
        // curve; the start at (99, 99) would show up a segment left unplaced.
        Assert.Equal([-1, 0, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11], rope._ropePointList.Select(segment => MathF.Round(segment.Position.X)));
        // Segment 5 is halfway from 0 to 10, where a quadratic curve pulled by a point 4 below
        // sinks half as far: 2 * 0.5 * 0.5 * -4 = -2.
        Assert.Equal(-2, rope._ropePointList[5].Position.Y, 0.001f);
        Assert.Equal(-1, rope._ropePointList[11].Forward.X, 0.001f);

        static SceneObject Point(float x, float y) => new SceneObject().At(x, y);
    }

    [Theory]
    [InlineData(1.5f, -1, 1, true)]
    [InlineData(1.5f, 1, 1, true)] // Behind the ray's origin.
    [InlineData(1.5f, 1, -1, false)] // From the back.
    [InlineData(2.5f, -1, 1, false)]
    public void AMeshIsHitOnlyFromTheFront(float x, float z, float heading, bool hits)
    {
        var card = new SceneObject().Sized(2).Showing(Mesh.Square).Require<MeshVisual>();
        Assert.Equal(hits, card.Raycast(new Ray(new Vector3(x, 0.5f, z), Vector3.UnitZ * heading)));
    }

    [Fact]
    public void ACopiedComponentKeepsItsOwnObject()
    {
        var (copy, original) = (new SceneObject("copy").Add<BoxCollider>(), new SceneObject().Add<BoxCollider>(box => box.Size *= 3));
        copy.GetCopyOf(original);
        // The name belongs to the owning object, so it stays while the size is taken over.
        Assert.Equal((new Vector3(3), "copy"), (copy.Size, copy.Name));
    }

    [Fact]
    public void ClipsOfOneFormatAreJoined()
    {
        AudioClip first = new("a", [0.1f, 0.2f], 1, 22050), second = new("b", [0, 0], 1, 22050), stereo = new("c", [0, 0], 2, 22050);
        second.SetData(first.GetData());

        // By now second holds the samples of first, hence the repeated pair.
        Assert.Equal([0.1f, 0.2f, 0.1f, 0.2f], AudioClipHelper.Combine(first, second)!.Samples);
        Assert.Null(AudioClipHelper.Combine(first, stereo));
        Assert.Throws<ArgumentException>(() => second.SetData(new byte[3]));
    }
}
