using Engine;

namespace Korvath.Content;

/// <summary>Terse ways to build UI. A canvas is 1280 by 720 units with its origin in the middle; place things with <c>At</c>.</summary>
public static class Widgets
{
    /// <summary>Makes an object a canvas: over everything, or in front of a camera so that meshes and particles can join it.</summary>
    public static SceneObject Canvas(this SceneObject self, Camera? camera = null, float distance = 10, int order = 0) =>
        self.Add<UiCanvas>(canvas => (canvas.Place, canvas.Camera, canvas.Distance, canvas.SortOrder) =
            (camera is null ? CanvasPlace.Overlay : CanvasPlace.BeforeCamera, camera, distance, order)).Fit().Owner;

    /// <summary>Adds a picture that lets the pointer through, at its own size unless a width is given.</summary>
    public static SceneObject Image(this SceneObject parent, string name, Texture picture, float? width = null) => parent.Group(name)
        .With<UiRect>(rect => rect.Size = picture.Size * ((width ?? picture.Width) / picture.Width))
        .With<UiImage>(image => (image.Texture, image.TakesPointer) = (picture, false));

    /// <summary>Adds a sheet of colour over the whole parent that stops the pointer; clear by default.</summary>
    public static SceneObject Sheet(this SceneObject parent, string name, int colour = Palette.Ink, float alpha = 0) =>
        parent.Group(name).With<UiRect>(rect => rect.Stretch()).With<UiImage>(image => image.Color = colour.ToColor(alpha));

    /// <summary>Adds a picture that can be pressed.</summary>
    public static UiButton Button(this SceneObject parent, string name, Texture picture, float width = 132)
    {
        var button = parent.Image(name, picture, width);
        button.Require<UiImage>().TakesPointer = true;
        return button.Add<UiButton>();
    }

    /// <summary>Places the button and goes on with it.</summary>
    public static UiButton At(this UiButton button, float x, float y) => button.Owner.At(x, y).Require<UiButton>();
}
