using Korvath.Reception;

namespace Korvath.Tour;

/// <summary>Checks each photo as its print pops up, and that the wall shows them all.</summary>
public sealed class PhotoAudit
{
    private const int ColourTypeOffset = 25, Rgb = 2;

    private Texture? _lastPrint;

    public int Taken { get; private set; }

    public void Check()
    {
        if (Scenes.Find<PhotoManager2>() is not { } booth)
            return;
        var slots = booth._photoList.Count;
        if (booth._photo.Require<UiImage>().Texture is { } print && print != _lastPrint)
        {
            CheckFile(PhotoManager2.PathOf(Taken % slots), print);
            (_lastPrint, Taken) = (print, Taken + 1);
        }
        var (next, hung) = (DataManager.GetPhotoIndex(), booth._photoList.Count(slot => slot.IsLive));
        StuckException.Unless(next == Taken % slots, $"after {Taken} photos the next slot is {next}");
        if (booth._maskUI.IsLive)
            CheckFraming(booth._camera, DataManager.RepairCompleteModel!);
        if (Scenes.FindAll<NewClickRepairSlove>().Any(counter => counter.IsChosen))
            StuckException.Unless(hung == Math.Min(Taken, slots), $"after {Taken} photos the wall shows {hung}");
    }

    private static void CheckFile(string path, Texture print)
    {
        var file = File.ReadAllBytes(path);
        var photo = Texture.Decode(file);
        StuckException.Unless(photo is { Width: 786, Height: 510 } && file[ColourTypeOffset] == Rgb, $"{path} is no 786 x 510 RGB picture");
        StuckException.Unless(photo!.Pixels.SequenceEqual(print.Pixels), $"{path} differs from the print");
        StuckException.Unless(photo.Pixels.Distinct().Count() > 100, $"{path} is blank");
    }

    private static void CheckFraming(Camera lens, SceneObject toy)
    {
        var parts = toy.GetAllInTree<MeshVisual>().FindAll(part => part.Enabled && part.Material.Blend == Blend.None);
        var missing = parts.Find(part => !Layers.Holds(lens.Mask, part.Owner.Layer) || !lens.Sees(part.Bounds));
        StuckException.Unless(parts.Count > 0 && missing is null, $"the photo would not show {missing?.Owner.Path ?? toy.Path}");
    }
}
