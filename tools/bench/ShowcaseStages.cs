/*
 * Puts the workbench scene through five stages, each timed by the meter: at rest, a toy turned by
 * a finger, a crowd of added load, painting with reading back, and loading the scene again. The
 * stages share one scene and build on each other: nothing here takes the crowd away again, so the
 * painting runs on top of it. Moving a stage therefore changes what the later ones measure.
 */
using Engine;
using Korvath.Content;

namespace Korvath.Bench;

/// <summary>The workbench scene under the loads that the game puts on the engine.</summary>
internal static class ShowcaseStages
{
    private const int Frames = 300;
    private const int StackedCameras = 6;
    private const int TriangleBudget = 80_000;

    public static void Run(FrameMeter meter)
    {
        var finger = new Finger(meter.Step);
        meter.Measure("workbench at rest", () => meter.Step(Frames));
        meter.Measure("turning a toy", () =>
        {
            finger.Press(Screen.Area.Center + new Vector2(40, 0));
            // 1800 degrees at 6 a frame make 300 frames, or five full turns, so the circling lasts
            // as long as the stages that step through Frames.
            finger.Circle(Screen.Area.Center, degrees: Frames * 6, degreesPerFrame: 6);
            finger.Release();
        });
        meter.Measure("a crowd, 7 cameras, particles, text", () =>
        {
            AddToysUpToBudget();
            StackCameras();
            AddSparkles();
            AddCaption();
            meter.Step(Frames);
        });
        meter.Measure("painting and reading back", () => Paint(meter));
        meter.Measure("opening the scene again", () =>
        {
            Scenes.Load(Showcase.Scene.Name);
            meter.Step(2);
        });
    }

    /// <summary>Lines small copies of the toys up along the bench until the view holds as many triangles as any may.</summary>
    private static void AddToysUpToBudget()
    {
        var toys = Scenes.FindAll<Turntable>();
        // The sum is taken anew on each pass and includes the copies made so far, so the last copy
        // may overshoot the budget. Three entries of Triangles make one triangle. With three toys,
        // i = 4 copies toys[1] and puts it at x = -1 + 1.6 = 0.6. There must be a toy to copy if
        // the scene starts below the budget.
        for (var i = 0; Scenes.FindAll<MeshVisual>().Sum(visual => visual.Mesh!.Triangles.Length / 3) < TriangleBudget; i++)
        {
            var copy = toys[i % toys.Count].Owner.Clone();
            (copy.Position, copy.LocalScale) = (new Vector3(-1 + 0.4f * i, 0, -0.5f), new Vector3(0.4f));
        }
    }

    /// <summary>Gives each toy a camera of its own, and adds some that see nothing.</summary>
    private static void StackCameras()
    {
        var main = Camera.Main!;
        var toys = Scenes.FindAll<Turntable>();
        // Leaves the main camera only layer 0, so that a toy moved to a layer from 20 up is drawn
        // by its own camera alone.
        main.Mask = 1;
        for (var i = 0; i < StackedCameras; i++)
        {
            // For i = 2 the layer is 22, the mask has only bit 22 set, and the order is three
            // above the main camera's. Where there are fewer than six toys, the remaining cameras
            // get none.
            var (layer, camera) = (20 + i, main.Owner.Clone().Require<Camera>());
            (camera.IsMain, camera.Order, camera.Mask, camera.Clears) = (false, main.Order + 1 + i, 1 << layer, Clears.Depth);
            toys.ElementAtOrDefault(i)?.Owner.SetLayerOfTree(layer);
        }
    }

    private static void AddSparkles()
    {
        // Layer 20 is the one that the first stacked camera sees; the main camera's mask no longer
        // covers it.
        var sparkles = new SceneObject("sparkles") { Layer = 20, Position = new Vector3(0, 0.9f, -0.3f) }.Add<ParticleEmitter>();
        (sparkles.Rate, sparkles.Size, sparkles.Gravity) = (200, (0.03f, 0.09f), -Vector3.UnitY);
        (sparkles.Colors, sparkles.SizeOverLife) = ([Color.White, Color.Yellow], [0, 1, 1, 0]);
    }

    private static void AddCaption()
    {
        var canvas = new SceneObject("canvas").Add<UiCanvas>(canvas => canvas.Place = CanvasPlace.Overlay);
        var caption = new SceneObject("caption", canvas.Owner).Add<UiText>();
        (caption.Text, caption.FontSize, caption.Outline) = ("玩具修理店 Korvath", 48, 3);
        caption.Rect.Pin(new Vector2(0.5f, 0), new Vector2(0, 50), new Vector2(800, 60));
    }

    /// <summary>Copies a picture into a texture and reads it back in every frame, as scrubbing dirt does.</summary>
    private static void Paint(FrameMeter meter)
    {
        new SceneObject("painter").Add<Painter>();
        meter.Step(Frames);
    }

    private sealed class Painter : Component
    {
        private readonly RenderTexture _sheet = new(256, 256);

        protected override void OnFrame()
        {
            _sheet.Cover(EffectLooks.SoftDot);
            // The pixel itself is not used: the call is made for the cost of reading back.
            _sheet.GetPixel(128, 128);
        }
    }
}
