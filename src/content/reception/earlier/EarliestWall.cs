using Engine;
using Korvath.Reception;
using Korvath.Repair;
using Tellimo.Korvath;

namespace Korvath.Content;

/// <summary>The earliest photo wall, with the viewfinder and the flying photo of its photo step.</summary>
public static class EarliestWall
{
    public static void AddTo(EarliestStage stage)
    {
        var (photos, frames, _) = PinBoard.AddTo(stage, FillFrame);
        var flying = PinBoard.AddFlyingPhoto(stage);
        foreach (var side in Enum.GetValues<Side>())
        {
            // It leaves the shot's view at the top, and comes into the wall's view from below.
            flying.WorldPose(PinBoard.NameOf(side), Placement.Of(flying).Slid((int)side * .6f, 1))
                .WorldPose(PinBoard.NameOf(side) + PhotoManager.AlbumSuffix, PinBoard.ViewOf(side).Slid(0, -.5f, 2).Sized(2));
        }
        stage.Eye.WorldPose(PhotoManager.ShotPose, stage.ShotView);
        (photos._photoList, photos._photoGop, photos._camera) = (frames, flying.Require<ObjectPoses>(), stage.Cameras.Photo);
        photos._maskUI = Booth.Viewfinder(stage.Ui.Canvas);
        photos._maskUI.OnTap(photos.TakePhoto);
    }

    private static void FillFrame(SceneObject frame, Shape pin)
    {
        frame.Part(PhotoManager.Pin, pin);
        PinBoard.AddMount(PinBoard.AsPhoto(frame.Group(PhotoManager2.PictureName)).Touchable(atLeast: .01f, enabled: false));
    }
}
