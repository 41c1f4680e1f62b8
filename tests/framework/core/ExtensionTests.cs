/*
 * Covers the extension methods and small utilities: text, enums, random picks, colours, sound,
 * scene objects, layout, animators and web requests. Each test gets its own TestGame, which
 * Dispose ends. Where a result is worked out during a frame, as with layout and animator
 * transitions, the test calls Step before looking. Web requests go to a LoopbackServer made for
 * the test.
 */
using Engine;
using Tellimo;
using Tellimo.Vomo;

namespace Korvath.Tests.Framework;

public sealed class ExtensionTests : IDisposable
{
    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The character after an existing separator stays joined to the next one: in "ab-cde" c and d
    /// stay together, while a and b, and d and e, are split.
    /// </summary>
    [Theory]
    [InlineData("abc", "a-b-c"), InlineData("a-bc", "a-bc"), InlineData("ab-cde", "a-b-cd-e"), InlineData("", "")]
    public void SeparatorsKeepAwayFromExistingOnes(string text, string split) => Assert.Equal(split, text.AddSplit('-'));

    /// <summary>
    /// Case has to match and numbers are refused, even 7, which is the value of A005. Either way
    /// the fallback argument is returned.
    /// </summary>
    [Theory]
    [InlineData("A005", NuboChannel.A005), InlineData("a005", NuboChannel.G001), InlineData("7", NuboChannel.G001)]
    public void OnlyAnExactNameIsAnEnumMember(string text, NuboChannel member) => Assert.Equal(member, text.ToEnum(NuboChannel.G001));

    [Fact]
    public void RandomPicksEndWhenTooFewQualify()
    {
        int[] numbers = [1, 2, 2, 3];
        // The arguments are values to leave out. Without 1 and 2 only 3 remains; with 3 left out
        // too, the result is the default, 0.
        Assert.Equal(3, numbers.GetRandom(1, 2));
        Assert.Equal(0, numbers.GetRandom(1, 2, 3));
        // Equal numbers are picked once, so the result may be shorter than count. It is sorted
        // here because the order of picks is random.
        Assert.Equal([2, 3], numbers.GetRandomArray(count: 5, exclude: 1).Order());
    }

    [Theory]
    [InlineData(ColorUtil.Format.RGBA, 0x12345678u), InlineData(ColorUtil.Format.ARGB, 0x78123456u)]
    [InlineData(ColorUtil.Format.RGB, 0x123456u)]
    public void ColoursPackInEachLayout(ColorUtil.Format format, uint packed)
    {
        Assert.Equal(packed, ColorUtil.Color2Uint(Color.FromBytes(0x12, 0x34, 0x56, 0x78), format));
        // RGB has no room for alpha, so reading it back gives an opaque colour. The prefix may be
        // written 0X.
        Assert.Equal(
            Color.Hex(0x123456, format == ColorUtil.Format.RGB ? 1 : 0x78 / 255f),
            ColorUtil.String2Color($"0X{packed:x}", format));
        // Adding 1 changes the lowest channel by a single step. Tolerance 1 lets that pass and 255
        // does not, so a higher number is stricter, and 0 is out of range.
        Assert.True(ColorUtil.UintColorSimilar(packed, packed + 1, format, tolerance: 1));
        Assert.False(ColorUtil.UintColorSimilar(packed, packed + 1, format, tolerance: 255));
        Assert.Throws<ArgumentOutOfRangeException>(() => ColorUtil.UintColorSimilar(packed, packed, format, tolerance: 0));
    }

    [Fact]
    public void AWavFileClipsLoudSamples()
    {
        var clip = new AudioClip("silent", new float[3], channels: 1, sampleRate: 22050);
        clip.SetData(new AudioClip("loud", [0.5f, 1.5f, -1.5f], 1, 22050).GetData());
        // Three 16-bit samples make 6 data bytes and a RIFF size of 36 + 6 = 42, or 2A. 0.5 *
        // 32767 is cut to 16383 (FF3F), while 1.5 and -1.5 are held at 32767 (FF7F) and -32767
        // (0180), low byte first.
        Assert.Equal(
            "524946462A00000057415645" + "666D742010000000010001002256000044AC000002001000" + "6461746106000000" + "FF3FFF7F0180",
            Convert.ToHexString(clip.EncodeToWAV()));
    }

    [Fact]
    public void SearchesBelowAnObjectSkipItselfAndWhatIsHidden()
    {
        var root = new SceneObject().Add<UiRect>();
        var hidden = new SceneObject("hidden", root.Owner) { IsActive = false }.Add<UiRect>();
        // The root has a UiRect of its own that must not be found. With no match this search gives
        // null, whereas the next gives an empty result.
        Assert.Null(root.GetComponentsOnlyInChildren<UiRect>());
        Assert.Empty(root.Owner.GetComponentsInFirstHierarchyChildren<UiRect>());
        Assert.Same(hidden, root.GetComponentOnlyInChildren<UiRect>(includeInactive: true));
    }

    [Fact]
    public void ShufflingReordersTheSameChildren()
    {
        var root = new SceneObject();
        var children = Enumerable.Range(0, 9).Select(i => new SceneObject($"{i}", root)).ToList();
        // Cloned before the shuffle, the twin keeps the old order. EqualsInHierarchy heeds the
        // order of children, so it tells the two apart afterwards.
        var twin = root.Clone();
        Assert.True(root.EqualsInHierarchy(twin));
        root.Shuffle();
        Assert.False(root.EqualsInHierarchy(twin));
        Assert.Equal(children, root.Children.OrderBy(child => child.Name));
    }

    /// <summary>
    /// The box is at 10 + 1 = 11 in the world. Keeping the world place leaves the copy at 11;
    /// keeping the local 1 under a parent at 100 puts it at 101. The copy's name gains no suffix.
    /// </summary>
    [Theory]
    [InlineData(true, 11), InlineData(false, 101)]
    public void ACopyKeepsItsWorldOrItsLocalPlace(bool worldPositionStays, float x)
    {
        var box = new SceneObject("Box", new SceneObject { Position = new(10, 0, 0) }) { LocalPosition = Vector3.UnitX }.Add<BoxCollider>();
        var copy = box.DoInstantiate(box, new SceneObject { Position = new(100, 0, 0) }, worldPositionStays);
        Assert.NotSame(box, copy);
        Assert.Equal(("Box", x), (copy.Name, copy.Owner.Position.X));
    }

    [Fact]
    public void ARectangleTakesAnothersLayoutUnderItsOwnParent()
    {
        var (source, copy) = (ChildOfPanel(width: 200), ChildOfPanel(width: 400));
        (source.AnchorMin, source.AnchorMax, source.Pivot) = (Vector2.Zero, new Vector2(0.5f, 1), Vector2.Zero);
        (source.Size, source.Offset) = (new Vector2(-10, 0), new Vector2(3, 4));
        source.Owner.SetLocalZ(7);

        copy.CopyFrom(source);
        game.Step();

        // Anchors are fractions of the copy's own parent: half of 400, less 10, is 190 wide, where
        // the source's parent would give 90. The parent's lower left corner is (-200, -50), and
        // the offset (3, 4) makes that (-197, -46). Z is copied as well.
        Assert.Equal((new Vector2(190, 100), new Vector3(-197, -46, 7)), (copy.Area.Size, copy.Owner.LocalPosition));

        static UiRect ChildOfPanel(float width) =>
            new SceneObject("child", new SceneObject().Add<UiRect>(panel => panel.Size = new Vector2(width, 100)).Owner).Add<UiRect>();
    }

    [Fact]
    public void OneCallReachesEveryAnimatorByNameOrById()
    {
        var graph = AnimationGraph.Of(new AnimationClip("idle", 1), new AnimationClip("wave", 4));
        graph.Transitions.Add(new Transition("wave", "idle") { When = "rest" });
        Animator[] all = [new SceneObject().Add<Animator>(it => it.Graph = graph), new SceneObject().Add<Animator>(it => it.Graph = graph)];

        // The time is in seconds: 1 into a clip of 4 gives a progress of 0.25.
        all.PlayInFixedTime(AnimatorExtensions.IdOf("wave"), fixedTime: 1);
        Assert.All(all, animator => Assert.Equal(("wave", 0.25f), (animator.State!.Name, animator.Progress)));

        all.SetTrigger("rest");
        // The trigger is set by name and withdrawn by id, so both must reach the same one. The
        // frame that follows then finds nothing to act on.
        all.ResetTrigger(AnimatorExtensions.IdOf("rest"));
        game.Step();
        Assert.All(all, animator => Assert.True(animator.IsIn("wave")));

        all.SetTrigger("rest");
        game.Step();
        Assert.All(all, animator => Assert.True(animator.IsIn("idle")));
    }

    [Fact]
    public void AFinishedRequestTellsItsLengthDateAndError()
    {
        using var server = new LoopbackServer();
        server.On("/toy", request => Reply.File(request, new byte[5], year: 2020));
        server.On("/odd", Reply.Text("text") with { StatesLength = false, Headers = ["Last-Modified: yesterday"] });

        // The header's date is in UTC and comes back as local time.
        Assert.Equal((5, new DateTime(2020, 3, 4, 5, 6, 7, DateTimeKind.Utc).ToLocalTime(), ""), Facts(server.Url + "/toy"));
        // A reply that states no length and has an unreadable date is still a success: both facts
        // take their default and the error stays empty.
        Assert.Equal((0, default, ""), Facts(server.Url + "/odd"));
        Assert.Contains("404", Facts(server.Url + "/missing").Error);
        Assert.NotEmpty(Facts(LoopbackServer.DeadUrl).Error);

        static (int Length, DateTime Modified, string Error) Facts(string url)
        {
            using var request = WebCall.Get(url);
            // The facts are read after the request has finished and before the using disposes of
            // it.
            request.Finish(TimeSpan.FromMinutes(1));
            return (request.GetContentLength(), request.GetLastModified(), request.GetDownloadError());
        }
    }

    [Fact]
    public void CopyingMembersLeavesAComponentOnItsOwnObject()
    {
        var source = new SceneObject("source").Add<AntiSpamClicker>(it => it.interval = 3);
        var copy = new SceneObject("copy").Add<AntiSpamClicker>().GetCopyOf(source)!;
        // The interval is copied, but Name still tells the object the copy sits on. A source of
        // another component type gives null.
        Assert.Equal(("copy", 3), (copy.Name, copy.interval));
        Assert.Null(new SceneObject().Add<AntiSpamClicker3D>().GetCopyOf(source));
    }
}
