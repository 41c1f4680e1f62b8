using Engine;
using Korvath.Reception;
using Tellimo.Korvath;

namespace QRV;

/// <summary>One photo of a cover flow.</summary>
public sealed class UI_Control_ScrollFlow_Item : Component
{
    public UI_Control_ScrollFlow parent = null!;
    public UiImage img = null!;

    /// <summary>The place on the loop, where 0.5 is the middle.</summary>
    public float v;

    /// <summary>The scale at that place.</summary>
    public float sv;

    public Color color;

    /// <inheritdoc cref="PhotoManager.LoadPhotoByIO"/>
    public static Texture? LoadPhotoByIO(string path) => PhotoShelf.Load(path);

    /// <summary>Shows the photo of a name from the scroller's folder. False if it cannot be read.</summary>
    public bool Init(UI_Control_ScrollFlow scroller, string name)
    {
        (parent, img) = (scroller, Require<UiImage>());
        (img.Texture, color) = (LoadPhotoByIO($"{scroller.Folder}{name}.png"), img.Color);
        return img.Texture is not null;
    }

    /// <summary>Moves along the loop.</summary>
    public void Drag(float value)
    {
        v += value;
        sv = parent.GetScale(v);
        Owner.SetLocalX(parent.GetPosition(v));
        (Owner.LocalScale, img.Color) = (new(sv, sv, 1), color);
    }

    protected override void OnDisabled() => (v, sv) = (0, 0);
}
