using Engine;
using Korvath.Reception;
using Tellimo.Korvath;

namespace Korvath.Content;

/// <summary>The reception's main camera, and the two that ride on it: one for effects, drawn over all, and one that takes photos.</summary>
public sealed record ReceptionCameras(Camera Main, Camera Effects, Camera Photo)
{
    /// <summary>For scenery that would only poke into a corner of each photo.</summary>
    public const Layer NotInPhotos = Layer.模型;

    /// <summary>The room, toys out of a box, and whatever is on a counter.</summary>
    public static readonly int Scenery = Layers.MaskOf((int)Layer.Default, (int)Layer.Player, (int)Layer.拍照);

    public static Placement View => Cameras.Framing(new(0, 1.42f, 0), 2.8f, share: 1, pitch: 12);

    public static ReceptionCameras AddTo(SceneObject parent)
    {
        var eye = parent.Group("camera").At(View).WorldPose(PoseNames.Initial, View)
            .WorldPose(nameof(PhotoManager2.Direction.左边), BoothView(Side.Left))
            .WorldPose(nameof(PhotoManager2.Direction.右边), BoothView(Side.Right));
        var photo = eye.Group("photo camera").Turned(2.5f, 0, 0).Hidden()
            .Add<Camera>(camera => (camera.Mask, camera.FieldOfView) = (Scenery, 19.5f));
        var main = eye.MainCamera(Scenery | Layers.MaskOf((int)NotInPhotos), Palette.Powder);
        return new(main, eye.Group("effect camera").LayerCamera(1, (int)Layer.特效), photo);
    }

    private static Placement BoothView(Side side) => Cameras.Framing(Counter.Top(side) + new Vector3(0, .73f, 0), 2.3f, share: 1, pitch: 7);
}
