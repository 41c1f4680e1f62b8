using Engine;
using Korvath.Main;
using Tellimo.Korvath;
using Tellimo.Product;
using static Korvath.Main.MainManager;

namespace Korvath.Content;

/// <summary>The title: a street of three houses, with the game's name above and the play button before the one in the middle.</summary>
public static class TitleScene
{
    private static readonly Vector2 NamePlace = new(0, 246);
    private static readonly Vector2 ButtonPlace = new(0, -248);

    /// <summary>Half the height that the camera shows of each house.</summary>
    private static readonly float[] Sizes = [2.7f, 3.74f, 2.7f];

    public static Scene Scene { get; } = new(nameof(SceneName.主场景), Build);

    /// <summary>The costly things in the scene, for a <see cref="Rehearsal"/>.</summary>
    internal static IEnumerable<Action<SceneObject>> Pieces =>
        Street.Pieces.Concat(Enum.GetValues<GameType>().Select(house => (Action<SceneObject>)(canvas => AddName(canvas, house))));

    private static void Build()
    {
        var root = new SceneObject("title").With<TLWelcomeScene>().With<AppInit>().With<WelcomeSceneOtherGameButton>();
        Catalogue.AddTo(root);
        Street.AddTo(root);
        var camera = AddCamera(root);
        var canvas = root.Group("canvas").Canvas();
        root.Add<MainManager>(title =>
        {
            (title._mainCamera, title._mainCameraGOP, title._sizeList) = (camera, camera.Require<ObjectPoses>(), [.. Sizes]);
            title._slideGestures = canvas.Sheet("swipe area").Add<SlideGestures>();
            title._titleList = [.. Enum.GetValues<GameType>().Select(house => AddName(canvas, house))];
            title._titleGOP = RestPoses(canvas.Group("name at rest"), NamePlace, scale: 1);
            title._buttonList = [.. Enum.GetValues<GameType>().Select(house => AddPlayButton(canvas, house))];
            title._buttonGOP = RestPoses(canvas.Group("button at rest"), ButtonPlace, scale: .8f);
            title._testUI = TestPanel.AddTo(canvas);
        });
    }

    private static Camera AddCamera(SceneObject root)
    {
        var eye = root.Group("camera");
        foreach (var house in Enum.GetValues<GameType>())
            eye.WorldPose($"{house}", Street.ViewOf(house));
        return eye.At(Street.ViewOf(GameType.Korvath)).MainCamera(background: Palette.Powder).Orthographic(Sizes[(int)GameType.Korvath]);
    }

    /// <summary>The game's own name flies in from above. The neighbours' wait in their place, hidden.</summary>
    private static SceneObject AddName(SceneObject canvas, GameType house)
    {
        var name = canvas.Image($"name {house}", Lettering.Name(house, "en")).At(NamePlace.WithZ(0))
            .With<ChangTitle>(choice => choice.m_TitleList = [Lettering.Name(house, "zh"), Lettering.Name(house, "en")]);
        return house == GameType.Korvath ? name.At(0, Screen.Height * .7f).Sized(.4f) : name.Hidden();
    }

    private static SceneObject AddPlayButton(SceneObject canvas, GameType house)
    {
        var button = canvas.Image($"play {house}", Buttons.Play, 270).TakingPointer().At(ButtonPlace.WithZ(0)).Sized(0);
        button.Sparkles().At(0, 0, -1).Sized(300);
        return house == GameType.Korvath ? button : button.Hidden();
    }

    /// <summary>The manager reads the pose's local position as a place in the world, which on this canvas is a pixel.</summary>
    private static ObjectPoses RestPoses(SceneObject holder, Vector2 place, float scale) =>
        holder.WorldPose(RestPose, Placement.At((Screen.Area.Center + place).WithZ(0)).Sized(scale)).Require<ObjectPoses>();
}
