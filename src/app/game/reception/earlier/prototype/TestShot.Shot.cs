/*
 * Takes a toy's photo from the screen and hangs it on the wall. ShowCameraBox moves the camera and
 * opens the viewfinder, which Shot measures and hides before it starts Capture. Capture cuts out
 * the photo, updates the toy's record and hands over to PictureMove, which flies it to its frame,
 * has CreatPlane hang it and ends with the gift step. The frames, the records and the index are
 * shared with the code that loads the wall.
 */
using System.Collections;
using Engine;
using Korvath;
using Korvath.Reception;
using Korvath.Reception.Gift;
using Tellimo.Korvath;

namespace QRV;

// The shot is what the screen shows under a viewfinder. It flies to the wall, and the gift wrapping follows.
public sealed partial class TestShot
{
    /// <summary>The main camera's poses beside the one for the shot.</summary>
    public const string LeftPose = "摄像机左移动", RightPose = "摄像机右移动", StartPose = "摄像机起始";

    private const int FirstFrameOnRight = 9;
    private const float FlightSeconds = 1.5f;

    [FilledByScene]
    public SceneObject _MainCamera = null!;

    /// <summary>Has the main camera's poses in the scene's store of poses.</summary>
    [FilledByScene]
    public SceneObject _Position = null!;

    /// <summary>The viewfinder.</summary>
    [FilledByScene]
    public SceneObject PhoteMask = null!;

    /// <summary>Frames what the photo will show.</summary>
    [FilledByScene]
    public UiImage shotImage = null!;

    [FilledByScene]
    public Camera shotCamera = null!;
    [FilledByScene]
    public UiCanvas shotCanvas = null!;
    [FilledByScene]
    public BlurEffect blur = null!;

    /// <summary>The flying photo.</summary>
    [FilledByScene]
    public SceneObject picture = null!;

    private static ReceptionManager Director => ReceptionManager.Instance;

    public void ShowCameraBox() => MoveCamera(PhotoManager.ShotPose, 1, Ease.OutQuad).Then(() =>
        (PhoteMask.IsActive, shotImage.Enabled, blur.Enabled) = (true, true, true));

    public void Shot()
    {
        var centre = shotCamera.ToScreen(shotImage.Owner.Position).XY();
        // Canvas units become screen pixels here: with a canvas 1000 high and a screen 2000 high,
        // a width of 400 gives a half of 400.
        var half = shotImage.Rect.Area.Size * (Screen.Height / shotCanvas.Height) / 2;
        (PhoteMask.IsActive, shotImage.Enabled, Director._role.IsActive) = (false, false, false);
        StartRoutine(Capture(Rect.Between(centre - half, centre + half)));
    }

    private static Texture ReadScreen(Rect area)
    {
        var screen = Drawing.TakePicture();
        // The picture's size can differ from the screen's; at twice the size, an edge at 100.3 is
        // cut at 201.
        var scale = screen.Size / Screen.Size;
        return screen.Copy(Rect.Between(Vector2.Round(area.Min * scale), Vector2.Round(area.Max * scale))).MakeOpaque();
    }

    private IEnumerator Capture(Rect area)
    {
        // By the end of the frame the screen has been drawn without the viewfinder that Shot hid.
        yield return Wait.EndOfFrame;
        // By the catalogue's name, since a repaired clock's own name ends in the number of its case.
        var toy = Director._modelData._modelName;
        var (photo, record) = (PhotoShelf.Keep(ReadScreen(area)), FindSame(toy));
        // A toy's first photo gets no number, since a null count adds nothing; later ones end in
        // 0, 1 and so on, which FindSame still matches.
        var fileName = toy + record?.childCount;
        var frame = record?.picturePos ?? Math.Min(index++, pictureList.Count - 1);
        if (Photos.TrySave(photo, PathOf(fileName)))
        {
            // The old name must join the earlier ones before the new one replaces it. If saving
            // fails, an existing record stays as it was, and the flight goes on.
            record?.childNames.Add(record.pictureName);
            record?.pictureName = fileName;
            record?.childCount += 1;
            Log.Info($"截屏了一张图片: {PathOf(fileName)}");
        }
        blur.Enabled = false;
        this.InvokeWaitForSeconds(() => Director._tableTransform.SetLayer(Layer.Default), 1);
        yield return PictureMove(photo, fileName, frame);
    }

    private IEnumerator PictureMove(Texture photo, string fileName, int frameIndex)
    {
        var (frame, rest) = (pictureList[frameIndex], TransformInformation.Of(picture, ""));
        MoveCamera(index < FirstFrameOnRight ? LeftPose : RightPose, 2, Ease.Linear);
        (picture.Require<MeshVisual>().Material.Texture, picture.IsActive) = (photo, true);
        picture.TweenLocalPosition(frame.Position, FlightSeconds).Eased(Ease.Linear);
        picture.TweenLocalRotation(frame.LocalRotation, FlightSeconds).Eased(Ease.Linear);
        // All three tweens last equally long, so waiting for this one is enough.
        yield return picture.TweenScale(frame.LocalScale, FlightSeconds).Eased(Ease.Linear);

        picture.IsActive = false;
        // Puts the flying photo back for the next shot, after hiding it so that the jump is not
        // seen.
        rest.ApplyTo(picture);
        CreatPlane(photo, fileName, frameIndex);
        yield return Wait.Seconds(1.2f);

        // The owner stepped out of the photo, and is needed for the gift.
        Director._role.IsActive = true;
        yield return MoveCamera(StartPose, FlightSeconds, Ease.Linear);
        wallCollider.SetActive(true);
        GiftManager.Instance.Enter();
    }

    private void CreatPlane(Texture photo, string fileName, int frameIndex)
    {
        var frame = pictureList[frameIndex];
        ShowIn(frame, photo, _pictureShader);
        if (frame.Require<Picture>() is { attribute.pictureName: "" } unused)
        {
            Log.Info(fileName);
            unused.attribute = new PictureAttribute { pictureName = fileName, picturePos = frameIndex };
            // The frame and the list share this record, so Capture's later changes reach both.
            // Records must stay in the order of the frames, because LoadPicture pairs them by
            // position.
            attrList.Add(unused.attribute);
            frame.Child(Pin).PushPin(distance: 0.3f, seconds: 0.5f).Eased(Ease.Linear);
        }
        SaveData();
    }

    private Tween MoveCamera([LookedUp] string poseName, float seconds, Ease ease)
    {
        var pose = MyPositionManager.Instance[_Position, poseName];
        _MainCamera.TweenRotation(pose._rotation, seconds).Eased(ease);
        return _MainCamera.TweenPosition(pose._position, seconds).Eased(ease);
    }
}
