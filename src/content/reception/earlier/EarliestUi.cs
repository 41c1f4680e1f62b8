using Engine;
using Korvath.Reception;
using Korvath.Reception.LoveHeart;
using static Engine.Palette;

namespace Korvath.Content;

/// <summary>
/// The earliest reception's UI and reward hearts. Each has a camera of its own far from the room, so that they can share the effects'
/// layer and still see nothing of each other.
/// </summary>
public sealed record EarliestUi(Camera Camera, SceneObject Canvas, UIManager Manager)
{
    private const int RewardHearts = 5;

    /// <summary>The heart that shows the balance.</summary>
    public SceneObject PanelHeart => Manager._loveHeartUI.Child("heart");

    public static EarliestUi AddTo(SceneObject root)
    {
        var camera = root.Group("ui camera").At(0, 2000).LayerCamera(3, (int)Layer.特效).Orthographic(Screen.Height / 2f);
        var canvas = root.Group("ui").OnLayer(Layer.特效).Canvas(camera, distance: 500);
        var ui = new EarliestUi(camera, canvas, canvas.Add<UIManager>(manager =>
        {
            manager._UICanvasTransform = canvas;
            manager._backHome = canvas.Image("home", Buttons.Home, 132).TakingPointer().At(-560, 284);
            manager._loveHeartUI = HeartRig.Panel(canvas).TakingPointer();
            manager._headPortraitChosePanel = PortraitPanel.AddTo(canvas, camera);
            manager._backMask = canvas.Sheet("mask", Ink, .45f);
            manager._loveHeartBox = manager._loveHeartBoxTransform = HeartCatalogue.AddTo(canvas);
            manager._closeLoveHeartBox = manager._loveHeartBox.Image("close", Buttons.Close, 116).TakingPointer().At(-432, 268);
        }));
        OnTop(ui.Manager._loveHeartUI.Sparkles(UIManager.AffordableHint).At(ui.PanelHeart.LocalPosition).Sized(170));
        ui.AddRewardHearts(root);
        return ui;
    }

    /// <summary>Draws an effect over the canvas's pictures.</summary>
    public static SceneObject OnTop(SceneObject effect)
    {
        effect.GetAllInTree<ParticleEmitter>().ForEach(emitter => emitter.SortOrder = 1);
        return effect;
    }

    /// <summary>Adds a round button with an arrow that points to a side.</summary>
    public static SceneObject Arrow(SceneObject parent, Side side, float distance) => parent
        .Image($"{side} arrow", Kept.Of(side, () => Textures.Button(Icons.Arrow.Scaled((int)side, 1), Orange)), 124)
        .TakingPointer().At((int)side * distance, 0);

    private void AddRewardHearts(SceneObject root)
    {
        var holder = root.Group("reward hearts").At(0, -100).OnLayer(Layer.特效);
        holder.Add<ShowLoveHeart>(reward =>
        {
            (reward._endTransform, reward._uiCamera) = (PanelHeart, Camera);
            reward._loveHeartCamera = holder.LayerCamera(4, (int)Layer.特效).Orthographic(3.6f);
            reward._loveHeartList = [.. Enumerable.Range(0, RewardHearts).Select(index => AddRewardHeart(holder, index))];
        });
    }

    // The rules shrink a heart to 0.08 as it lands, so it is modelled large.
    private static SceneObject AddRewardHeart(SceneObject holder, int index)
    {
        var heart = holder.Part("reward heart", () => Shape.Slab(Cherry, Outline.Heart(6), 2, .9f).Glossy())
            .At(index * 1.7f - 4.4f, index % 2 * 1.3f - .6f, 5).Sized(.25f).Turned(0, 0, (2 - index) * 8);
        heart.Sparkles().At(0, 0, -2).Sized(7).Require<ParticleEmitter>().Rate = 8;
        return heart.Hidden();
    }
}
