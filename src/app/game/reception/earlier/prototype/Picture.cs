using Engine;
using Korvath.Reception;
using Tellimo.Korvath;

namespace QRV;

/// <summary>A frame of the prototype's wall. A tap opens the album of a toy that has several photos.</summary>
public sealed class Picture : Component
{
    public PictureAttribute attribute = new();

    /// <summary>The albums for two photos and for more.</summary>
    [FilledByScene]
    public SceneObject showTwo = null!, showMore = null!;

    protected override void OnEnabled() => EventTriggerListener.Get(Owner)._onClick = OnClick;

    private void OnClick(PointerEvent pointer, SceneObject frame)
    {
        if (attribute.childCount > 1)
            Albums.ShowMore(showMore, TestShot.Folder, scroller => scroller.InitNames(attribute.pictureName, attribute.childNames));
        else if (attribute is { childCount: 1, childNames: [var earlier, ..] })
            CreatTwo(earlier);
    }

    private void CreatTwo(string earlier) => Albums.ShowTwo(showTwo, TestShot.PathOf(attribute.pictureName), TestShot.PathOf(earlier));
}
