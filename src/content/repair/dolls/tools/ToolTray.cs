using Engine;
using Korvath.Repair;
using Korvath.Repair.Doll;
using Tellimo.Korvath;

namespace Korvath.Content;

/// <summary>The tray that brings a doll's tools and new stuffing, with all of them hidden on it.</summary>
internal static class ToolTray
{
    private const float Width = .66f, Depth = .6f;

    public static DollPropManager Build()
    {
        // The sewing machine finds the plate by this path.
        var manager = new SceneObject("道具管理").Group("玩偶道具管理");
        var tray = manager.Group("道具盘").At(DollStage.Tray)
            .Pose(WorkshopNames.TrayIn).Pose(WorkshopNames.TrayOut, place => place.Moved(2, 0));
        tray.Part("tray", () => Trays.Props(Width, Depth).Lying().Standing());
        tray.Shadow(Width, Depth);
        tray.Group("panzi").At(DollStage.Plate);
        return manager.Add<DollPropManager>(props =>
        {
            props._propDisc = tray;
            props._niezi = Tweezers.AddTo(tray);
            props._shuazi = DustBrush.AddTo(tray);
            props._yanliaoqiang = StainSpray.AddTo(tray);
            props._gaoyashuiqiang = WaterGun.AddTo(tray);
            props._chuifengji = Dryer.AddTo(tray);
            props._musicBox = AddMusicBox(tray);
            // Reached through the field, not by this name, which is also the name of a kind of dirt.
            props._cottonObj = tray.Group("棉花").Hidden();
            props._cottonList = [.. Enumerable.Range(0, Pouch.CottonCount).Select(index => AddCotton(props._cottonObj, index))];
        });
    }

    private static SceneObject AddMusicBox(SceneObject tray) => tray
        .Part("音乐盒", Stuffing.NewMusicBox).At(0, .13f).Turned(0, 14, 0).Sized(1.45f).Touchable(atLeast: .2f)
        .Pose(PoseNames.Initial).Pose(PoseNames.PickedUp, rest => rest.Turned(0, -14, 0))
        .PosedInside(pouch => pouch.BoxPlace)
        .Hidden();

    private static SceneObject AddCotton(SceneObject group, int index) => group
        .Part("新棉花", Stuffing.NewCotton, Materials.Plush()).At((index - 1) * .18f, .11f, index % 2 * .2f - .1f).Sized(1.35f)
        .Touchable(new Vector3(.135f))
        .PosedInside(pouch => pouch.CottonPlace(index));

    /// <summary>Adds the piece's place in every doll that has a pouch.</summary>
    private static SceneObject PosedInside(this SceneObject piece, Func<Pouch, Placement> place)
    {
        foreach (var doll in Doll.All.Where(doll => doll.Pouch is not null))
            piece.WorldPose(doll.Name + ExchangeMusicBoxManager.InsideSuffix, place(doll.Pouch!));
        return piece;
    }
}
