/*
 * Sets up the photo wall around a TestShot. PinBoard makes the board and calls FillFrame for each
 * place, then the frames, walls, albums, stored views and flying photo are handed to TestShot.
 * Control runs from the start button, which opens the viewfinder through ShowCameraBox, to a tap
 * on the viewfinder, which calls Shot. The scene's root must already have its pose store, since
 * AddViews writes to it.
 */
using Engine;
using Korvath.Reception;
using Korvath.Repair;
using QRV;
using static Engine.Palette;

namespace Korvath.Content;

/// <summary>The photo wall's prototype, with the buttons that work it: one opens the viewfinder, and a tap on that shoots.</summary>
public static class PrototypeWall
{
    public static void AddTo(EarliestStage stage)
    {
        // The frames come as ten of the left half and then ten of the right, the same order in
        // which the two walls are listed below.
        var (albums, frames, close) = PinBoard.AddTo(stage, FillFrame);
        // The albums do not exist yet while PinBoard runs FillFrame, so the frames get their
        // Picture afterwards.
        foreach (var frame in frames)
            frame.Add<Picture>(picture => (picture.showTwo, picture.showMore) = (albums._showTwo, albums._showMore));
        var shot = stage.Root.Group("prototype").Add<TestShot>(shot =>
        {
            (shot.pictureList, shot.wallCollider, shot.closeBtn) = (frames, [albums._leftWall, albums._rightWall], close);
            (shot._showTow, shot._showMore, shot._pictureShader) = (albums._showTwo, albums._showMore, ToyShaders.Flat);
            (shot._MainCamera, shot._Position, shot.picture) = (stage.Eye, AddViews(stage), PinBoard.AddFlyingPhoto(stage));
            (shot.shotCamera, shot.shotCanvas) = (stage.Ui.Camera, stage.Ui.Canvas.Require<UiCanvas>());
            shot.blur = stage.Eye.Add<BlurEffect>(blur => blur.Enabled = false);
            shot.PhoteMask = Booth.Viewfinder(stage.Ui.Canvas);
            shot.shotImage = shot.PhoteMask.Image("frame", Kept.Of(ViewfinderFrame)).At(0, -55).Require<UiImage>();
        });
        shot.PhoteMask.OnTap(shot.Shot);

        var start = stage.Ui.Canvas.Image("take a photo", Kept.Of(() => Textures.Button(Icons.Camera, Coral, 256)), 190).TakingPointer();
        stage.Director._photoButton = start.At(-240, -60).Hidden();
        start.OnTap(() =>
        {
            // The button goes first, so that it cannot be tapped again while the viewfinder is
            // open.
            start.Hidden();
            shot.ShowCameraBox();
        });
    }

    /// <summary>Both views of the wall show all of it, since the rules do not always pick the half that the photo flies to.</summary>
    private static SceneObject AddViews(EarliestStage stage) => stage.Root.Group("views")
        .StoredPose(TestShot.StartPose, ReceptionCameras.View)
        .StoredPose(PhotoManager.ShotPose, stage.ShotView)
        .StoredPose(TestShot.LeftPose, Placement.At(PhotoWall.Centre).Moved(-.15f, 0, -3.5f))
        .StoredPose(TestShot.RightPose, Placement.At(PhotoWall.Centre).Moved(.15f, 0, -3.5f));

    private static void FillFrame(SceneObject frame, Shape pin)
    {
        // A photo is flat, so its touch volume is given a least thickness. The mount becomes a
        // child of the frame and shows and hides with it.
        PinBoard.AddMount(PinBoard.AsPhoto(frame).Touchable(atLeast: .01f));
        frame.Part(TestShot.Pin, pin);
    }

    private static Texture ViewfinderFrame() =>
        Textures.Draw(630, 420, sketch => sketch.Stroke(Outline.Rectangle(622, 412, 20), White, 5, dash: 20));
}
