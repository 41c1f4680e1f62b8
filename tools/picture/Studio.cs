/*
 * Photographs a subject by running the engine itself. Shoot reduces shapes and clay to a scene
 * object, while outlines and textures need no scene. OfScene and OfTemplate both call Open, which
 * loads a scene and steps it for the requested seconds, and then take the picture. A template is
 * also dressed, framed by its bounds and shot four times for one Sheet. The loaded scene belongs
 * to the engine and not to a shot, so shots must follow one another.
 */
using Engine;
using Korvath.Content;
using SkiaSharp;

namespace Korvath.Pictures;

/// <summary>Takes the pictures.</summary>
internal sealed class Studio(Request request)
{
    private const int Panel = 500;
    private const float LaunchSeconds = 15;

    private static readonly (float Yaw, float Pitch)[] Sides = [(0, 8), (-50, 22), (180, 8), (90, 8)];

    private bool _isLaunched;

    public Texture Shoot(object subject) => subject switch
    {
        Scene scene => OfScene(scene),
        SceneObject template => OfTemplate(template),
        Shape shape => Shoot(Templates.Build(() => new SceneObject().Showing(shape, LikelyMaterial(shape)))),
        Clay clay => Shoot(clay.ToShape()),
        Outline outline => Textures.Sticker(outline, Palette.Sky),
        _ => (Texture)subject,
    };

    /// <summary>Lays pictures side by side on a plain ground, in rows as wide as four panels.</summary>
    public static Texture Sheet(IReadOnlyList<Texture> pictures)
    {
        int width = pictures.Max(picture => picture.Width), height = pictures.Max(picture => picture.Height);
        // Panels of 500 give 2000 / 500 = 4 columns, and five of them (5 + 3) / 4 = 2 rows. A
        // picture wider than 2000 gives 0 columns, which the clamp raises to 1.
        int columns = Math.Clamp(4 * Panel / width, 1, pictures.Count), rows = (pictures.Count + columns - 1) / columns;
        return Textures.Draw(width * columns, height * rows, sketch =>
        {
            sketch.Fill(Palette.Powder).Canvas.ResetMatrix();
            for (var i = 0; i < pictures.Count; i++)
            {
                using var image = pictures[i].ToImage();
                sketch.Canvas.DrawImage(image, i % columns * width, i / columns * height, SKSamplingOptions.Default);
            }
        });
    }

    // Only clay has creases, and clay is usually plush.
    private static Material LikelyMaterial(Shape shape) =>
        shape.Vertices.Any(vertex => vertex is { Crease: > 0, Finish: Finish.Inherit }) ? Materials.Plush() : Materials.Plastic();

    private Texture OfScene(Scene scene)
    {
        // The first scene is skipped because Launch would only load it as well; the flag keeps the
        // launch to one per studio.
        if (!_isLaunched && GameContent.Scenes.Skip(1).Contains(scene))
            Launch();
        Open(scene);
        return Drawing.TakePicture();
    }

    /// <summary>The game's scenes count on the services that its first scene starts, and on the splash having lifted.</summary>
    private void Launch()
    {
        _isLaunched = true;
        Scenes.Load(0);
        for (float time = 0; time < LaunchSeconds; time += Clock.FrameLength)
        {
            Runtime.Step();

            // Some services start on other threads.
            if (Scenes.CurrentIndex == 0)
                Thread.Sleep(2);
        }
    }

    private Texture OfTemplate(SceneObject template)
    {
        // Assigned by the scene's callback during Open, so it must not be read before that
        // returns.
        SceneObject model = null!;
        Open(new("studio", () => model = template.Clone(setUp: Dress)));
        var box = model.MeshBounds().Transformed(model.WorldMatrix);
        // A model without any extent would put both clipping planes at 0.
        box = box.Longest > 0 ? box : box.Grown(0.5f);
        var camera = new SceneObject("camera").MainCamera(background: Palette.Powder);
        (camera.Near, camera.Far) = (box.Longest / 10, box.Longest * 20);
        return Sheet([.. Sides.Select((side, i) =>
        {
            if (request.Clip is not null)
            {
                // A clip is shown from one angle at four moments, so only the index of the side
                // still counts.
                side = (-25, 10);
                Hold(model, request.Clip, i);
            }
            camera.Owner.At(Cameras.Framing(box.Centre, box.Longest, share: 0.54f, side.Pitch, side.Yaw));
            return Drawing.TakePicture().Copy(new Rect((Screen.Width - Panel) / 2, (Screen.Height - Panel) / 2, Panel, Panel));
        })]);
    }

    private void Open(Scene scene)
    {
        Scenes.Register(scene);
        Scenes.Load(scene.Name);
        // Starting one frame below zero makes two steps even when no seconds are requested.
        for (var time = -Clock.FrameLength; time <= request.Seconds; time += Clock.FrameLength)
            Runtime.Step();
    }

    /// <summary>Takes the game's rules off a model, since they expect their own scene.</summary>
    private void Dress(SceneObject model)
    {
        model.IsActive = true;
        model.Tree().ForEach(node => node.IsActive |= request.ShowsHidden);
        foreach (var component in model.GetAllInTree<Component>(includeInactive: true))
        {
            // Components from the engine's own assembly stay, except cameras, which would compete
            // with the studio's.
            if (component is Camera || component.GetType().Assembly != typeof(Component).Assembly)
                component.DestroyNow();
        }
    }

    private static void Hold(SceneObject model, string state, int moment)
    {
        foreach (var animator in model.GetAllInTree<Animator>())
        {
            if (animator.Graph?.Find(state) is not { } found)
                continue;
            // A loop ends where it began, so its moments are 0, 0.25, 0.5 and 0.75. Other clips
            // end at 3 / 3.01, just short of the finish.
            animator.Play(state, moment / (found.Clip?.Loops == true ? 4f : 3.01f));
            animator.Advance(0);
        }
    }
}
