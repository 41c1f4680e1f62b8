/*
 * Builds one canvas that carries the effect holder, the beckoning and the RepairUIManager, and
 * fills the manager's fields with the controls it is to work with. Slide guides, thread colours
 * and celebration are handed over hidden, so each stays unseen until something shows it. The back
 * button is given as its UiImage, so that its picture can be exchanged.
 */
using Engine;
using Korvath.Repair;
using static Engine.Palette;
using static Tellimo.Korvath.SlideGestures;

namespace Korvath.Content;

/// <summary>The overlay of every repair: the back button, the slide guides, the painter's tick and the final celebration.</summary>
internal static class RepairUi
{
    public static RepairUIManager AddTo(SceneObject root)
    {
        var canvas = root.Group("repair interface").Canvas();
        canvas.Add<CommonEffect>(effect => effect._completeEffect = AddCelebration(canvas));
        Beckoning.AddTo(canvas);
        return canvas.Add<RepairUIManager>(ui =>
        {
            // Guides with the same direction are still separate objects, so each can be placed and
            // shown without disturbing another.
            ui._needleLineUpDownGuide = SlideGuide.AddTo(canvas, "stitch down", Direction.从上到下);
            ui._needleLineDownUpGuide = SlideGuide.AddTo(canvas, "stitch up", Direction.从下到上);
            ui._needleLineLeftRightGuide = SlideGuide.AddTo(canvas, "stitch right", Direction.从左到右);
            ui._needleLineRightLeftGuide = SlideGuide.AddTo(canvas, "stitch left", Direction.从右到左);
            ui._linkUpToDown = SlideGuide.AddTo(canvas, "zipper open", Direction.从上到下);
            ui._linkDownToUp = SlideGuide.AddTo(canvas, "zipper shut", Direction.从下到上);
            ui._sewingUpDownGuide = SlideGuide.AddTo(canvas, "sewing handle", Direction.从上到下);
            ui._lineColorChosePanel = AddThreadColours(canvas);
            ui._completePaint = canvas.ConfirmButton("painting done").At(530, -262);
            // The first picture is the one that the back button below starts with, so keep the two
            // the same.
            ui._backSpriteList = [Buttons.Back, Kept.Of(() => Textures.Button(Icons.Home, Coral))];
            ui._backReceptionSceneButton = canvas.Image("back", Buttons.Back, 124).TakingPointer().At(-566, 288).Require<UiImage>();
        });
    }

    private static SceneObject AddThreadColours(SceneObject canvas)
    {
        var panel = canvas.Image("thread colours", Textures.Panel(180, 460)).At(550, -40);
        (string, int, int)[] wires =
            [(WorkshopNames.RedWire, Coral, 135), (WorkshopNames.YellowWire, Sun, 0), (WorkshopNames.BlueWire, Sky, -135)];
        // Faces of 128 at steps of 135 leave 7 between neighbours, and the outer ones reach 199 of
        // the panel's half height of 230. Each has its own hidden glow as a child.
        foreach (var (name, colour, y) in wires)
        {
            var face = Kept.Of(colour, () => Textures.Sticker(Outline.Circle(1), colour));
            panel.Image(name, face, 128).TakingPointer().At(0, y).Image(WorkshopNames.PressedGlow, Textures.Halo, 160).Hidden();
        }
        return panel.Hidden();
    }

    private static SceneObject AddCelebration(SceneObject canvas)
    {
        // Everything inside is measured in units of 360, so an offset of 1.05 lands 378 from the
        // middle.
        var party = canvas.Group("celebration").Sized(360);
        party.Sparkles(radius: .7f);
        // Round the toy and never over it: it is what the child has come to see.
        party.StarBurst(count: 22).GetAllInTree<ParticleEmitter>().ForEach(stars => stars.Shape = EmitterShape.Ring(.6f));
        foreach (var side in new[] { -1, 1 })
        {
            // Two showers on each side: the outer, higher one waits 1.6 - .4 = 1.2 seconds on the
            // left and 2 on the right, so that they don't all fall together.
            party.Confetti().At(side * 1.05f, .3f);
            party.Confetti().At(side * 1.2f, .55f).Require<ParticleEmitter>().StartDelay = 1.6f + side * .4f;
            party.Hearts(endless: true).At(side * .95f, -.55f);
        }
        return party.Hidden();
    }
}
