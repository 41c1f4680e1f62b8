/*
 * Plays the single customer's reception by pointer and checks what the managers hold afterwards.
 * The first test carries one toy from the start button through repair, photo and wrapping to its
 * owner, and on to the next customer; the second goes through the heart catalogue with a set
 * number of hearts. Both work through EarlierGame and read the manager singletons only after
 * entering the reception. The third steps a bare RoleManager without that scene.
 */
using Korvath.Content;
using Korvath.Reception;
using Korvath.Reception.Gift;
using Korvath.Reception.LoveHeart;
using static Korvath.Tour.Tests.EarlierGame;

namespace Korvath.Tour.Tests;

public sealed class SingleCustomerTests
{
    private static ReceptionManager Director => ReceptionManager.Instance;
    private static GiftManager Gifts => GiftManager.Instance;
    private static UIManager Ui => UIManager.Instance;
    private static LoveHeartBoxManager Box => LoveHeartBoxManager.Instance;
    /// <summary>
    /// Looked up afresh at each use, so after a page turn an index counts through the cells that
    /// are active by then.
    /// </summary>
    private static List<Item> Cells => Box._showPage._itemList.FindAll(cell => cell.Owner.IsActive);

    [FreshFact]
    public void AToyGoesFromTheStartButtonThroughPhotoAndWrappingToItsOwner()
    {
        using var game = new EarlierGame(SingleCustomerScene.Scene, draws: true, realWorkshop: true);
        game.EnterReception();
        game.Game.Run(1);
        Assert.False(Ui._loveHeartUI.IsActive);
        // Taken before the repair, since both are compared at the end with the next customer and
        // the next toy.
        var (owner, toy) = (DataManager.CurrentRoleName, DataManager.CurrentRepairObjectModelData!);
        game.Tap(Director._repairButton);
        game.WaitFor(SceneName.修理场景);
        game.PlayUntil(() => IsIn(SceneName.接待场景改), RepairPlaybooks.All());
        var earned = Hearts;

        game.Tap(PhotoManager.Instance._maskUI);
        var photo = Texture.Decode(File.ReadAllBytes($"{PhotoManager._headPath}{toy._modelName}1.png"))!;
        Assert.Equal(new Vector2(512, 340), photo.Size);

        game.Wrap();

        // One heart is pressed, and the catalogue then opens by itself.
        game.Game.RunUntil(() => ShowLoveHeart.Instance._choseLoveHeartList.Count > 0);
        game.Game.Run(1.1f);
        Assert.True(Gifts._currentGiftBox.IsWithin(Director._role));
        // The heart is seen by a camera of its own, so its pixel is worked out with that camera
        // and the finger taps there directly.
        game.Game.Finger.Tap(Sight.PixelOf(ShowLoveHeart.Instance._choseLoveHeartList[0], ShowLoveHeart.Instance._loveHeartCamera));
        game.Game.Run(0.4f);
        Assert.Equal(earned + 1, Hearts);
        game.Game.Run(1);
        game.Tap(Ui._closeLoveHeartBox);

        game.Game.RunUntil(() => Director._repairButton.Child(ReceptionManager.ButtonGlow).IsActive);
        Assert.False(Director._role.Exists());
        Assert.NotEqual(owner, RoleManager.Instance._currentRole.Name);
        Assert.Equal((1, true), (DataManager.GetShowLoveUI(), Ui._loveHeartUI.IsActive));
        game.Tap(Director._repairButton);
        game.WaitFor(SceneName.修理场景);
        Assert.NotEqual(toy._modelName, DataManager.CurrentRepairObjectName);
    }

    [FreshFact]
    public void TheCatalogueTurnsItsPagesSellsAToyAndChoosesATestJob()
    {
        using var game = new EarlierGame(SingleCustomerScene.Scene);
        (DataManager.LoveHeartCount, DataManager.IsEnterTest) = (7, true);
        game.EnterReception();
        Assert.True(Ui._loveHeartUI.Child(UIManager.AffordableHint).IsActive);
        game.Tap(Ui._loveHeartUI, then: 1);
        Assert.False(Box._leftButton.IsActive);
        game.Tap(Box._rightButton, then: 1);
        // The right button has led from page 1 to page 2, so the swipes go to 3 and 4, stay at 4
        // because it is the last, and come back to 3.
        foreach (var (swipe, page, cells) in new[] { (-200, 3, 6), (-200, 4, 2), (-200, 4, 2), (200, 3, 6) })
        {
            game.Player.Swipe(Cells[1].Owner, new(swipe, 0));
            game.Game.Run(0.6f);
            Assert.Equal((page, cells, page < 4), (Box._currentPage, Cells.Count, Box._rightButton.IsActive));
        }

        // The prices are 6, 7, 7, 8, 8 and 9.
        Assert.Equal(3, GreyCells());
        // At 7 hearts the toys at 8, 8 and 9 are the three grey ones, and Cells[3] is the first of
        // them.
        game.Tap(Cells[3].Owner);
        Assert.True(IsSaying(VoiceType.爱心还不够先修其他的下次再来帮忙修吧));
        var bought = Cells[1]._modelData._modelName;
        game.Tap(Cells[1].Owner, then: 0.2f);
        game.Tap(Cells[1].Owner, then: 0.6f);
        // The toy at 7 takes all the hearts, so the five others are now too dear and grey.
        Assert.Equal((0, false, 1, 5), (Hearts, DataManager.GetLockState(bought), DataManager.GetLockGuide(), GreyCells()));
        Assert.True(Cells[1]._complte.IsActive);

        // Buying alone chooses no job; it is closing the catalogue that makes the bought toy the
        // current one.
        Assert.Null(DataManager.CurrentRepairObject);
        game.Tap(Ui._closeLoveHeartBox, then: 1);
        Assert.Equal((bought, false), (DataManager.CurrentRepairObject!.Name, DataManager.IsEnterTest));

        // Hearts that nobody presses fly by themselves, and a buyer is not shown the catalogue again.
        ShowLoveHeart.Instance.Show(99);
        game.Tap(Ui._loveHeartUI, then: 3.5f);
        Assert.Equal(0, Hearts);
        game.Game.Run(2);
        Assert.Equal((5, true, false), (Hearts, Ui._isClick, Ui._loveHeartBox.IsActive));
        game.Tap(Ui._backHome);
        game.WaitFor(SceneName.主场景);

        static int GreyCells() => Cells.Count(cell => cell._UI.Require<UiImage>().Material == Box._greyMaterial);
    }

    [FreshFact]
    public void HeadsTurnTowardsTheirTargetByDegreesAndTheShorterWay()
    {
        using var game = new TestGame();
        var (head, target) = (new SceneObject("head").Turned(0, 20, 0), new SceneObject("target").At(-1, 0, 1));
        new SceneObject("customers").Add<RoleManager>(roles =>
            (roles._look, roles._head1, roles._head2, roles._cube) = (true, head, new SceneObject("other head"), target));
        game.Step(3);
        // Three steps may turn the head by 1 to 10 degrees, so a head that snaps to its target
        // fails here.
        Assert.InRange(head.Euler.Y, 10, 19);
        game.Step(100);
        // The target lies at a yaw of -45, which is 65 degrees down from 20 but 295 the other way.
        // The difference is taken as an angle because the same heading may also read as 315.
        Assert.Equal(0, Rotations.Difference(head.Euler.Y, -45), tolerance: 0.1f);
    }
}
