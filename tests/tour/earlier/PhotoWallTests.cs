/*
 * Checks the wall of toy photos in two receptions: PhotoManager's, which stores a photo count and
 * a place for each toy, and the prototype's, where TestShot keeps its records in pictureData.xml.
 * The tests bring mended toys back through EarlierGame, have them photographed, and then tap
 * frames, which open a pair of photos or a scrolling album. In between they write, delete or
 * damage files on disk and enter the reception again, so that the wall is built from what is
 * there.
 */
using Korvath.Content;
using Korvath.Reception;
using Korvath.Reception.Gift;
using QRV;
using static Korvath.Tour.Tests.EarlierGame;

namespace Korvath.Tour.Tests;

public sealed class PhotoWallTests
{
    /// <summary>
    /// These are properties, looked up at each use, because the scene loads within a test replace
    /// the objects.
    /// </summary>
    private static PhotoManager Wall => PhotoManager.Instance;
    private static TestShot Prototype => TestShot.Instance;
    private static UI_Control_ScrollFlow Flow => Scenes.Find<UI_Control_ScrollFlow>()!;
    private static string XmlPath => TestShot.Folder + "pictureData.xml";

    [FreshFact]
    public void EachToyKeepsOneFrameWhoseAlbumScrollsAndSnaps()
    {
        using var game = new EarlierGame(SingleCustomerScene.Scene);
        foreach (var (toy, count) in new[] { ("小鸡", 5), ("木马", 1), ("椅子", 1) })
        {
            DataManager.SavePhotoCount(toy, count);
            // The toy takes the current place before the place moves on, so the three toys get
            // successive places.
            DataManager.SavePhotoPosition(toy, DataManager.GetCurrentPosition());
            DataManager.SaveNextPosition();
            for (var number = 1; number <= count; number++)
                SavePhoto($"{PhotoManager._headPath}{toy}{number}.png");
        }
        // The chair's only photo cannot be decoded, so its frame must stay hidden. Its place is
        // kept all the same: the clock comes fourth, at index 3.
        File.WriteAllText($"{PhotoManager._headPath}椅子1.png", "no picture");
        // The suffixes stand for two cases of the clock, and both must be filed under the plain
        // name, so that they share one frame with two photos.
        foreach (var clockCase in new[] { ",1", ",2" })
        {
            game.BringBack(ModelName.闹钟, clockCase);
            Assert.Equal("闹钟", DataManager.CurrentRepairObjectName);
            game.Tap(Wall._maskUI);
            game.Game.RunUntil(() => GiftManager.activeSelf);
        }

        game.EnterReception();
        Assert.Equal(["小鸡", "木马", "闹钟"], Wall._photoList.Where(frame => frame.IsActive).Select(frame => frame.Children[1].Name));
        Assert.False(Wall._rightWall.IsActive);
        game.Tap(Wall._leftWall);
        // 木马 has a single photo, and its frame must not be open to a tap, while the clock's two
        // photos open as a pair.
        Assert.Null(Sight.Reachable(Wall._photoList[1]));
        game.Tap(Wall._photoList[3]);
        game.Tap(Wall._showTwo.Child("close"));

        game.Tap(Wall._photoList[0]);
        AssertRestsOn(game, 0);
        game.Tap(Flow.buttons[1]);
        AssertRestsOn(game, 1);
        game.Tap(Flow.buttons[0]);
        AssertRestsOn(game, 0);
        // A short drag completes its step, and the row comes round at both ends.
        foreach (var (pixels, photo) in new[] { (60, 4), (500, 2), (-60, 3), (-500, 0) })
        {
            // Counted round five photos, 0 to 4: 60 pixels to the right step back from 0 to 4, 500
            // to the right go two back to 2, 60 to the left go on to 3, and 500 to the left go two
            // on, past 4 to 0.
            game.Game.Finger.Drag(Screen.Area.Center, Screen.Area.Center + new Vector2(pixels, 0));
            AssertRestsOn(game, photo);
        }
        // The resting photo lies at v = 0.5, so the item at 0.7 is its neighbour, the next photo.
        // Single fails unless exactly one item lies within the tolerance.
        game.Tap(Flow.Items.Single(item => Math.Abs(item.v - 0.7f) < 0.01f).Owner);
        AssertRestsOn(game, 1);

        game.Tap(Wall._showMore.Child("close"));
        game.Tap(Wall._leftWall.Require<WallCollider>().closeBtn, then: 0.4f);
        game.Tap(ReceptionManager.Instance._repairButton);
        game.WaitFor(SceneName.修理场景);
    }

    [FreshFact]
    public void ThePrototypesWallSurvivesARestartAndADamagedList()
    {
        using var game = new EarlierGame(SingleCustomerScene.Prototype, draws: true);
        // The three photos of 小熊 are filed in turn as 小熊, 小熊0 and 小熊1, so the last is the one
        // whose size is read back below.
        foreach (var toy in new[] { ModelName.小熊玩具车, ModelName.小熊, ModelName.小熊, ModelName.小熊 })
        {
            game.BringBack(toy);
            game.Tap(ReceptionManager.Instance._photoButton!);
            game.Tap(Prototype.PhoteMask);
            game.Game.RunUntil(() => GiftManager.activeSelf);
        }
        Assert.True(ReceptionManager.Instance._role.IsActive);
        game.Wrap();
        game.Game.RunUntil(() => !ReceptionManager.Instance._role.Exists());
        Assert.Equal(new Vector2(630, 420), Texture.Decode(File.ReadAllBytes(TestShot.PathOf("小熊1")))!.Size);
        Assert.Matches("""^<\?xml version="1.0" encoding="utf-8"\?>\s+<ArrayOfPictureAttribute xmlns:xs""", File.ReadAllText(XmlPath));

        // The album leaves out a photo whose file has gone.
        File.Delete(TestShot.PathOf("小熊"));
        game.Restart();
        game.EnterReception();
        // A toy has one record, which names its newest photo, its place and its earlier photos as
        // children. The deleted 小熊 is still listed here; only the album passes over it.
        Assert.Equal(
            ["小熊玩具车 0 0 ", "小熊1 1 2 小熊+小熊0"],
            Prototype.GetAttributeList().Select(r => $"{r.pictureName} {r.picturePos} {r.childCount} {string.Join('+', r.childNames)}"));
        game.Tap(Prototype.wallCollider[0]);
        game.Tap(Prototype.pictureList[1]);
        AssertRestsOn(game, 0);
        // Three photos less the deleted one leave 小熊1 and 小熊0.
        Assert.Equal(2, Flow.Items.Count);

        // More records than frames, of which only the first has its photo.
        var records = Enumerable.Range(0, 25).Select(i => new PictureAttribute { pictureName = i == 0 ? "小熊0" : $"lost{i}" }).ToList();
        XmlUtility.SerializeXmlToFile(XmlPath, records);
        game.EnterReception();
        Assert.Single(Prototype.pictureList, frame => frame.IsActive);

        File.WriteAllText(XmlPath, "<ArrayOfPictureAttribute><Pict");
        game.EnterReception();
        // A list cut off in the middle of a tag must read as empty and log an error, while the
        // reception still opens.
        Assert.Empty(Prototype.GetAttributeList());
        Assert.Contains(game.Game.Errors, error => error.Contains("XML"));
    }

    [FreshFact]
    public void ThePrototypeShowsAToysTwoPhotosSideBySideNewestFirst()
    {
        using var game = new EarlierGame(SingleCustomerScene.Prototype, draws: true);
        foreach (var _ in new[] { 1, 2 })
        {
            game.BringBack(ModelName.小熊);
            game.Tap(ReceptionManager.Instance._photoButton!);
            game.Tap(Prototype.PhoteMask);
            game.Game.RunUntil(() => GiftManager.activeSelf);
        }
        // After the restart the wall has to find both photos from what was saved.
        game.Restart();
        game.EnterReception();

        game.Tap(Prototype.wallCollider[0]);
        game.Tap(Prototype.pictureList[0]);
        Assert.True(Prototype._showTow.IsActive);
        // Reading the size through a null check makes a print without a picture fail the
        // comparison instead of throwing.
        Assert.All(Prints(), print => Assert.Equal((true, new Vector2(630, 420)), (print.Owner.IsLive, print.Texture?.Size)));
        game.Tap(Prototype._showTow.Child("close"));
        Assert.False(Prototype._showTow.IsActive);

        // Without the earlier photo's file, the newest stands alone on the left.
        File.Delete(TestShot.PathOf("小熊"));
        game.Restart();
        game.EnterReception();
        game.Tap(Prototype.wallCollider[0]);
        game.Tap(Prototype.pictureList[0]);
        Assert.Equal([true, false], Prints().Select(print => print.Owner.IsLive));

        // The panel's first two children are the prints, the left one first; its close button is
        // found by name.
        static UiImage[] Prints() => [.. Prototype._showTow.Children.Take(2).Select(print => print.Require<UiImage>())];
    }

    private static void AssertRestsOn(EarlierGame game, int photo)
    {
        // Positions count only once the scroll animation has ended. The current item must then
        // bear the photo's number, counted from 0, lie at the middle, v = 0.5, and be the topmost
        // thing at the screen's centre, so that no neighbour covers it.
        game.Game.RunUntil(() => !Flow._anim);
        var middle = Flow.Current!;
        Assert.Equal($"{photo}", middle.Owner.Children[0].Require<UiText>().Text);
        Assert.Equal(0.5f, middle.v, tolerance: 0.001f);
        Assert.Same(middle.Owner, Picker.Top(Screen.Area.Center)?.Object);
    }
}
