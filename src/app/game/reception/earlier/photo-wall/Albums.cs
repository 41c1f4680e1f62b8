using Engine;
using QRV;

namespace Korvath.Reception;

/// <summary>Opens the two views in which the earlier walls show all the photos of a toy.</summary>
internal static class Albums
{
    /// <summary>Shows two files in the first two images under a view.</summary>
    public static void ShowTwo(SceneObject view, params string[] paths)
    {
        foreach (var (image, path) in view.Children.Select(child => child.Get<UiImage>()).OfType<UiImage>().Zip(paths))
        {
            image.Texture = PhotoShelf.Load(path);
            image.Owner.IsActive = image.Texture is not null;
        }
        view.IsActive = true;
    }

    /// <summary>Shows files of a folder in the cover flow under a view, once <paramref name="name"/> has told it which.</summary>
    public static void ShowMore(SceneObject view, string folder, Action<UI_Control_ScrollFlow> name)
    {
        var scroller = view.GetInTree<UI_Control_ScrollFlow>(includeInactive: true)!;
        scroller.Folder = folder;
        name(scroller);
        scroller.Refresh();
        view.IsActive = true;
    }
}
