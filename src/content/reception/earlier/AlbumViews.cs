/*
 * Builds two hidden views for photos, each on a dark sheet with a close button that hides it
 * again. AddTwo sets out a tilted pair, while AddMore sets up a scrolling flow that gets a
 * template to make its items from. Both kinds of photo come from AddPrint, so they share size and
 * white edge.
 */
using Engine;
using Korvath.Repair;
using QRV;
using static Engine.Palette;

namespace Korvath.Content;

/// <summary>A toy's photos, large over the darkened wall: two side by side, or more in a cover flow.</summary>
public static class AlbumViews
{
    private static readonly Vector2 Print = new(512, 340);

    public static SceneObject AddTwo(SceneObject canvas)
    {
        var view = canvas.Sheet("two photos", Ink, .7f);
        AddPrint(view).At(-290, -20).Turned(0, 0, 4);
        AddPrint(view).At(290, -20).Turned(0, 0, -4);
        return WithCloseButton(view);
    }

    public static SceneObject AddMore(SceneObject canvas)
    {
        var view = canvas.Sheet("more photos", Ink, .7f);
        var flow = view.Sheet("cover flow").Add<UI_Control_ScrollFlow>(flow =>
        {
            (flow.Rect, flow.itemPrefab) = (flow.Require<UiRect>(), Kept.Of(() => Templates.Build(Item)));
            // Three photos show at rest, at 0.3, 0.5 and 0.7. They shrink away before they come round at either end.
            (flow.StartValue, flow.AddValue, flow.VMin, flow.VMax) = (.1f, .2f, .3f, .8f);
            (flow.Width, flow.MaxScale, flow._anim_speed) = (2000, 1.1f, .6f);
            // At .3, .5 and .7 the curves give positions -.2, 0 and .2, scales .62, 1 and .62, and
            // ApaCurve .5, 1 and .5. Scale is zero by .19 and .81, inside the span where ApaCurve
            // is still above zero.
            flow.PositionCurve = Curve.Straight((0, -.5f), (1, .5f));
            flow.ScaleCurve = Curve.Straight((.19f, 0), (.3f, .62f), (.5f, 1), (.7f, .62f), (.81f, 0));
            flow.ApaCurve = Curve.Straight((.1f, 0), (.5f, 1), (.9f, 0));
        });
        // The order matters: the taps below take entry 0 as left and entry 1 as right.
        flow.buttons = [EarliestUi.Arrow(view, Side.Left, 0).At(-130, -280), EarliestUi.Arrow(view, Side.Right, 0).At(130, -280)];
        flow.buttons[0].OnTap(() => flow.ButtonDown(isLeft: true));
        flow.buttons[1].OnTap(() => flow.ButtonDown(isLeft: false));
        return WithCloseButton(view);
    }

    private static SceneObject WithCloseButton(SceneObject view)
    {
        view.Image("close", Buttons.Close, 132).TakingPointer().At(560, 284).OnTap(() => view.Hidden());
        return view.Hidden();
    }

    private static SceneObject Item()
    {
        var item = AddPrint(null).With<UI_Control_ScrollFlow_Item>();
        var number = item.Group("number").At(Print.X / 2 - 26, 28 - Print.Y / 2).Add<UiText>(text =>
            (text.IsBold, text.Wraps, text.TakesPointer, text.Outline, text.OutlineColor) = (true, false, false, 2, Ink.ToColor()));
        // AddPrint has already added the edge, so without this the number would be the second
        // child.
        number.Owner.SiblingIndex = 0;
        return item;
    }

    private static SceneObject AddPrint(SceneObject? parent)
    {
        var print = new SceneObject("photo", parent).With<UiRect>(rect => rect.Size = Print).With<UiImage>();
        print.Image("edge", Kept.Of(Edge));
        return print;
    }

    /// <summary>
    /// The opening is 6 smaller than the print and laps 3 over each side; outside, a margin of 4
    /// stays empty round the rim.
    /// </summary>
    private static Texture Edge() => Textures.Draw((int)Print.X + 40, (int)Print.Y + 40, sketch =>
        sketch.Fill(Outline.Rectangle(Print.X + 32, Print.Y + 32, 18) - Outline.Rectangle(Print.X - 6, Print.Y - 6, 10), White));
}
