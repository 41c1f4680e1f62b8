/*
 * Runs the photo booth of the reception: choosing a cloth, shooting the toy, saving the photo,
 * hanging it on the wall, and cancelling. Each slot has a photo file, and two saved numbers, read
 * through Ring, say where the next photo goes. Tests prepare files and numbers before ReachBooth,
 * then compare Hung and Ring. Saving can outlast the tap that starts it, so some tests wait for
 * Ring to change. PhotoRing, which works out a lost place, is tested by itself on rows of save
 * times.
 */
using Engine;
using Korvath.Reception;
using Tellimo.Korvath;
using static Korvath.App.Tests.ReceptionGame;

namespace Korvath.App.Tests;

public sealed class BoothTests
{
    /// <summary>
    /// One character per slot: "#---#-" means photos in slots 0 and 4.
    /// </summary>
    private static string Hung => string.Concat(Booth._photoList.Select(slot => slot.IsActive ? '#' : '-'));

    /// <summary>
    /// IsFull turns to 1 when the last slot is filled and Next goes back to 0.
    /// </summary>
    private static (int Next, int IsFull) Ring => (DataManager.GetPhotoIndex(), DataManager.GetPhotoFullState());

    private static Texture PhotoIn(int slot) =>
        Booth._photoList[slot].Child(PhotoManager2.PictureName).Require<MeshVisual>().Material.Texture!;

    private static Texture? Cloth => Booth._rightClothAnimator.Owner.GetInTree<MeshVisual>()!.Materials[1].Texture;

    [FreshFact]
    public void PhotosWrapRoundAndComeBackFromTheirFilesUnlessTheseAreDamaged()
    {
        using var shop = new ReceptionGame();
        var picture = Texture.Filled(4, 4, Color.White).ToPng();
        SafeFile.Write(PhotoManager2.PathOf(0), picture);
        // Cut to 30 bytes, this picture cannot be read, and the next file is empty. Both slots
        // stay bare, while the whole files at 0 and 4 are hung.
        SafeFile.Write(PhotoManager2.PathOf(2), picture.AsSpan(0, 30));
        SafeFile.Write(PhotoManager2.PathOf(3), "");
        SafeFile.Write(PhotoManager2.PathOf(4), picture);
        DataManager.SavePhotoIndex(5);
        shop.ReachBooth();
        Assert.Equal("#---#-", Hung);
        // The wall never draws a print larger than half a photo.
        Assert.All([0, 4], slot => Assert.Equal((true, new Vector2(2, 2)), (PhotoIn(slot).IsPacked, PhotoIn(slot).Size)));
        Assert.True(IsPlaying(SoundType.背景音乐0));

        shop.Shoot();
        // Slot 5 is the last of six, so Next wraps to 0 and IsFull becomes 1, although slots 1 to
        // 3 are empty.
        Assert.Equal(("#---##", (0, 1)), (Hung, Ring));
        Assert.Equal((true, new Vector2(393, 255)), (PhotoIn(5).IsPacked, PhotoIn(5).Size));

        // An earlier wall could leave a slot that this one lacks.
        DataManager.SavePhotoIndex(19);
        shop.Choose(Right);
        shop.Mend();
        Assert.Equal("#---##", Hung);
        var covered = PhotoIn(0);
        shop.Shoot();
        // Place 19 lies outside the six slots and counts as 0, not as 19 % 6 = 1: the shot
        // replaces the photo in slot 0 and Next becomes 1.
        Assert.Equal((1, 1), Ring);
        Assert.True(covered.IsGone);
        Assert.Equal(new Vector2(786, 510), PhotoManager2.LoadPhotoByIO(PhotoManager2.PathOf(0))!.Size);
    }

    [FreshFact]
    public void AWallThatLostItsPlaceHangsItsPhotosAndFillsAnEmptySlot()
    {
        using var shop = new ReceptionGame();
        var picture = Texture.Filled(4, 4, Color.White).ToPng();
        foreach (var slot in new[] { 0, 1, 3 })
            SafeFile.Write(PhotoManager2.PathOf(slot), picture);
        // No place was saved, so it is worked out from the files. Slot 3 was written last, so the
        // next photo goes to 4, not into the gap at 2, and Next becomes 5.
        shop.ReachBooth();
        Assert.Equal("##-#--", Hung);

        shop.Shoot();
        Assert.Equal(("##-##-", (5, 0)), (Hung, Ring));
        Assert.Contains(shop.Game.Lines, line => line.Text.Contains("lost its place"));
        Assert.All(new[] { 0, 1, 3 }, slot => Assert.Equal(picture, File.ReadAllBytes(PhotoManager2.PathOf(slot))));
    }

    /// <summary>Each slot is the minute at which its photo was saved, or '-' if it has none.</summary>
    [Theory]
    [InlineData("------", null, false)]
    [InlineData("12----", 2, false)]
    [InlineData("12-4--", 4, false)]
    [InlineData("123456", 0, true)]
    [InlineData("456123", 3, true)]
    [InlineData("45-123", 2, true)]
    [InlineData("4-6123", 1, true)]
    [InlineData("111111", 0, true)]
    public void ALostPlaceIsFoundAfterTheNewestPhotoButNeverOverAPhotoWhileASlotIsEmpty(string slots, int? next, bool isFull)
    {
        // The newest photo decides: in 45-123 it is 5 in slot 1, so slot 2 is next. In 4-6123 it
        // is 6 in slot 2, but slot 3 is taken, so the empty slot 1 is chosen. In 456123 nothing is
        // empty and the oldest, in slot 3, gives way. In the rows here isFull is true just when
        // the last slot holds a photo. Six equal times give slot 0, and no photos give null.
        Assert.Equal(next is { } slot ? (slot, isFull) : null, PhotoRing.FromFiles(SavedAt(slots)));
    }

    /// <summary>Slots as above, and the next slot as saved.</summary>
    [Theory]
    [InlineData("------", 0, false, false)]
    [InlineData("12----", 2, false, false)]
    [InlineData("123---", 2, false, true)]
    [InlineData("1-3---", 2, false, true)]
    [InlineData("1-3---", 1, false, false)]
    [InlineData("456123", 3, true, false)]
    [InlineData("456723", 3, true, true)]
    [InlineData("756123", 0, true, true)]
    [InlineData("4-6123", 2, true, false)]
    public void ASavedPlaceIsBehindWhenTheNextSlotHoldsTheNewerPhoto(string slots, int next, bool isFull, bool isBehind)
    {
        // In 123--- the next slot, 2, already holds a photo newer than that of slot 1, so a saved
        // photo was not counted. In 456123 slot 3 holds the oldest photo, which a full ring is due
        // to replace. In 756123 the comparison crosses the wrap: slot 0 holds 7, slot 5 holds 3.
        // An empty next slot is not behind.
        Assert.Equal(isBehind, PhotoRing.IsBehind(SavedAt(slots), next, isFull));
    }

    /// <summary>When the photo of each slot was saved, read from the minutes of a row of slots.</summary>
    private static List<DateTime?> SavedAt(string slots) =>
        slots.Select(minute => minute == '-' ? (DateTime?)null : DateTime.UnixEpoch.AddMinutes(minute - '0')).ToList();

    [FreshFact]
    public void APhotoWhoseCountWasLostStaysOnTheWallAndTheNextGoesAfterIt()
    {
        using var shop = new ReceptionGame();
        var picture = Texture.Filled(4, 4, Color.White).ToPng();
        foreach (var slot in new[] { 0, 1, 2 })
        {
            SafeFile.Write(PhotoManager2.PathOf(slot), picture);
            // Ages of 10, 9 and 8 minutes make slot 2 plainly the newest, which shows that the
            // saved place, 2, is one photo behind.
            File.SetLastWriteTimeUtc(PhotoManager2.PathOf(slot), DateTime.UtcNow.AddMinutes(slot - 10));
        }
        // The count as the preferences' backup holds it, from before the last photo.
        DataManager.SavePhotoIndex(2);
        shop.ReachBooth();
        Assert.Equal("###---", Hung);

        shop.Shoot();
        Assert.Equal(("####--", (4, 0)), (Hung, Ring));
        Assert.Equal(picture, File.ReadAllBytes(PhotoManager2.PathOf(2)));
    }

    [FreshFact]
    public void APhotoIsCountedThoughTheSceneChangesWhileItIsBeingSaved()
    {
        using var shop = new ReceptionGame();
        shop.ReachBooth();
        // Enter follows at once, so that the scene changes before the photo is saved and counted.
        shop.Snap();
        shop.Enter();
        shop.Game.RunUntil(() => Ring == (1, 0));
        Assert.Equal(new Vector2(786, 510), PhotoManager2.LoadPhotoByIO(PhotoManager2.PathOf(0))!.Size);
    }

    [FreshFact]
    public void ATapInMidTurnShootsTheToyFromTheFrontWhileTheTurnGoesOn()
    {
        // The function runs at each draw into a picture, not here, so Right need not exist yet.
        var film = new Film(() => Right.Owner.Euler.Y);
        using var shop = new ReceptionGame(renderer: film);
        shop.ReachBooth();
        shop.Tap(shop.Swatches()[0]);
        shop.Tap(Panel._completeButton);
        shop.Game.RunUntil(() => Booth._maskUI.IsActive);
        shop.Game.Run(2);
        var yaw = Right.Owner.Euler.Y;
        Assert.InRange(yaw, 60, 300);

        Drawing.DrawsScreen = true;
        shop.Tap(Booth._maskUI);
        Assert.Equal(0, Assert.Single(film.Shots), 1e-3f);
        // The toy was turned to the front for the shot and then put back: its yaw has gone on from
        // the earlier value instead of starting again at 0.
        Assert.InRange(Right.Owner.Euler.Y, yaw + 1, 360);

        // The frame that shot the photo has drawn the scene twice; the print comes up on the next one.
        shop.Game.RunUntil(() => Booth._photo.IsLive);
        var shotAt = Assert.Single(film.ShotFrames);
        Assert.Equal((false, true), (film.ShowsPrintIn(shotAt), film.ShowsPrintIn(shotAt + 1)));

        // The photo is written on another thread, into the folder that goes with the test.
        shop.Game.RunUntil(() => Ring == (1, 0));
    }

    [FreshFact]
    public void APhotoThatCannotBeSavedIsNotCountedAndTheCustomerStillLeaves()
    {
        using var shop = new ReceptionGame();
        // A folder at the photo's path makes the write fail.
        Directory.CreateDirectory(PhotoManager2.PathOf(0));
        shop.ReachBooth();
        shop.Shoot();
        Assert.Equal(("------", (0, 0)), (Hung, Ring));
        Assert.Contains(shop.Game.Lines, line => line.Text.StartsWith("Could not save the photo"));
        shop.Game.RunUntil(() => Right.m_isCanClick);
    }

    [FreshFact]
    public void ACancelAtAnyMomentClosesTheBoothForGoodAndCompletesOnce()
    {
        using var shop = new ReceptionGame();
        shop.ReachBooth();
        shop.SkipPhoto();
        var view = Booth._mainCamera.Position;
        // Eight moments to cancel at: four at set times after the opening, one after a swatch is
        // tapped, three after the cloth is confirmed.
        Action[] moments =
        [
            .. new[] { .2f, .8f, 1.4f, 2.2f }.Select(seconds => (Action)(() => shop.Game.Run(seconds))),
            () => shop.Tap(shop.Swatches()[0]),
            .. new[] { .1f, .4f, 2 }.Select(seconds => (Action)(() => Confirm(seconds))),
        ];
        foreach (var reachMoment in moments)
        {
            var completions = 0;
            Booth.InIt(PhotoManager2.Direction.右边, () => completions++);
            reachMoment();
            shop.Tap(Booth._backBtn);
            // Gives steps still pending the time to show themselves: after a cancel no part may
            // come back, the camera must rest where it stood before the first opening, and
            // completion must not be reported twice.
            shop.Game.Run(9);
            SceneObject[] parts = [Booth._maskUI, Booth._backBtn, Booth._rightClothAnimator.Owner, Panel._panel, Panel._completeButton];
            Assert.DoesNotContain(parts, part => part.IsActive);
            Assert.Equal((1, view, Quaternion.Identity), (completions, Booth._mainCamera.Position, Right.Owner.Rotation));
        }
        Assert.Equal((0, 0), Ring);
        Assert.False(File.Exists(PhotoManager2.PathOf(0)));

        void Confirm(float secondsAfter)
        {
            shop.Tap(shop.Swatches()[0]);
            shop.Tap(Panel._completeButton);
            shop.Game.Run(secondsAfter);
        }
    }

    [FreshFact]
    public void SwatchesScrollInARingAndAnyReleaseRecolours()
    {
        using var shop = new ReceptionGame();
        shop.ReachBooth();
        List<int> dropped = [];
        NotificationManager<ChosePanel2.EventType, int>.Instance.AddEventListener(ChosePanel2.EventType.更新, dropped.Add);
        var order = shop.Swatches().ConvertAll(swatch => RangeData.GetIntFromString(swatch.Name));
        // Places on the screen, noted before scrolling; they stay while the swatches move through
        // them.
        var cells = shop.Swatches()[..3].ConvertAll(PixelOf);

        shop.Tap(Panel._upArrow);
        shop.Game.Run(.7f);
        // One step of the arrow brings the last swatch into the first cell, and a drag by 90
        // pixels undoes it. Neither counts as a choice, so the tick stays hidden.
        Assert.Equal([order[^1], order[0], order[1]], cells.Select(NumberAt));
        shop.Game.Finger.Drag(cells[1], cells[1] + new Vector2(0, 90));
        shop.Game.Run(.4f);
        Assert.Equal(order[..3], cells.Select(NumberAt));
        Assert.False(Panel._completeButton.IsActive);

        shop.Game.Finger.Tap(cells[1]);
        Assert.Same(Booth._clothTextureList[order[1]], Cloth);
        shop.Game.Finger.Drag(cells[2], new(640, 280));
        Assert.Same(Booth._clothTextureList[order[2]], Cloth);
        // The earlier tap changed the cloth too but sent no 更新 event; dropping the swatch did.
        Assert.Equal([order[2]], dropped);

        static int NumberAt(Vector2 pixel) => RangeData.GetIntFromString(Picker.Top(pixel)!.Value.Object.Name);
    }

    [FreshFact]
    public void TheWallOpensOnlyOnceTheCustomerLeavesAndShutsOutTheCounters()
    {
        using var shop = new ReceptionGame();
        shop.ReachBooth();
        shop.Shoot();
        shop.Tap(Wall.Owner);
        Assert.False(Wall.m_PhotoCamera.Owner.IsActive);

        shop.Game.RunUntil(() => Right.m_isCanClick);
        // The counter's place is taken before the wall opens; a tap there afterwards must not
        // choose the customer.
        var (counter, slot) = (PixelOf(Right.Owner), Booth._photoList[0]);
        shop.Tap(Wall.Owner);
        var children = slot.Children.Count;
        shop.Game.Finger.Tap(counter);
        shop.Tap(slot);
        shop.Tap(slot);
        Assert.Equal((false, children + 1), (Right.IsChosen, slot.Children.Count));

        shop.Tap(Wall.m_CloseButton.Owner);
        shop.Game.Run(.4f);
        Assert.True(Wall.HeartUI.IsActive);
        shop.Choose(Right);
    }

    /// <summary>Notes how something stood whenever a camera draws into a picture of its own, as the booth's does for a photo.</summary>
    private sealed class Film(Func<float> watch) : IRenderer
    {
        private readonly HashSet<long> _printShownIn = [];

        public List<float> Shots { get; } = [];

        public List<long> ShotFrames { get; } = [];

        public bool ShowsPrintIn(long frame) => _printShownIn.Contains(frame);

        public void BeginScreen() { }

        public void Draw(DrawList list)
        {
            // No target means the screen itself; a draw that has one is a photo being taken.
            if (list.Target is null)
                return;
            Shots.Add(watch());
            ShotFrames.Add(Clock.Frame);
        }

        public void EndScreen()
        {
            if (Booth._photo.IsLive)
                _printShownIn.Add(Clock.Frame);
        }

        /// <summary>
        /// Leaves the pixels as they were handed over; the test that uses Film looks at angles and
        /// frames, not at the picture.
        /// </summary>
        public void Read(RenderTexture source, Span<byte> pixels) { }

        public Texture ReadScreen() => new(1, 1);
    }
}
