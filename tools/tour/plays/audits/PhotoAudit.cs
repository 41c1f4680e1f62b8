using System.Runtime.InteropServices;
using Korvath.Reception;

namespace Korvath.Tour;

/// <summary>Checks each photo as its print pops up, and that the wall shows them all.</summary>
public sealed class PhotoAudit
{
    /// <summary>How many photos the wall holds.</summary>
    public const int Slots = 6;

    private const int ColourTypeOffset = 25, Rgb = 2;

    private Texture? _lastPrint;

    /// <summary>The booth as last found, so that each frame can look at its print without searching the scene.</summary>
    private PhotoManager2? _booth;
    private int? _nextSlot;

    /// <summary>The print that popped up while its photo is still being saved. It must be counted before the print goes.</summary>
    private Texture? _uncounted;

    /// <summary>Whether the disk may refuse a photo.</summary>
    public bool MayGoUnsaved { get; set; }

    public int Taken { get; private set; }

    public void Check()
    {
        var (booth, next) = (_booth = Scenes.Find<PhotoManager2>(), DataManager.GetPhotoIndex());
        var slot = _nextSlot ?? next;
        _nextSlot = next;
        StuckException.Unless(next == slot || next == (slot + 1) % Slots, $"after slot {slot} comes {next}");
        Taken += next == slot ? 0 : 1;
        WatchPrint();
        if (next != slot && _lastPrint is not null)
        {
            CheckFile(PhotoManager2.PathOf(slot), _lastPrint);
            _uncounted = null;
        }
        if (booth is null)
            return;
        if (_uncounted is not null && !booth._photo.Parent!.IsActive)
        {
            StuckException.Unless(MayGoUnsaved, "a photo was not counted");
            _uncounted = null;
        }
        if (booth._maskUI.IsLive)
            CheckFraming(booth._camera, DataManager.RepairCompleteModel!);
        if (Scenes.FindAll<NewClickRepairSlove>().Any(counter => counter.IsChosen))
            CheckWall(booth);
    }

    /// <summary>
    /// Notes a new print as it pops up. A child may leave the booth in the very next frame, before the next move, and the photo
    /// is then counted with the booth gone.
    /// </summary>
    public void WatchPrint()
    {
        if (_booth.Exists() && _booth._photo.Require<UiImage>().Texture is { } print && print != _lastPrint)
            _lastPrint = _uncounted = print;
    }

    /// <summary>The wall shows every photo on disk, counted or not: one whose count a kill cut off is whole all the same.</summary>
    private static void CheckWall(PhotoManager2 booth)
    {
        var kept = Enumerable.Range(0, Slots).Select(PhotoManager2.PathOf).Count(File.Exists);
        var hung = booth._photoList.Count(slot => slot.IsLive);
        StuckException.Unless(hung == kept, $"of {kept} photos the wall shows {hung}");
    }

    private static void CheckFile(string path, Texture print)
    {
        var file = File.ReadAllBytes(path);
        var photo = Texture.Decode(file);
        StuckException.Unless(photo is { Width: 786, Height: 510 } && file[ColourTypeOffset] == Rgb, $"{path} is no 786 x 510 RGB picture");
        StuckException.Unless(photo!.Pixels.SequenceEqual(print.Pixels), $"{path} differs from the print");
        StuckException.Unless(HasMoreColoursThan(photo, 100), $"{path} is blank");
    }

    /// <summary>Counts colours only as far as it must: the audit runs inside the game that the benchmark measures.</summary>
    private static bool HasMoreColoursThan(Texture picture, int few)
    {
        HashSet<uint> seen = [];
        foreach (var colour in MemoryMarshal.Cast<byte, uint>(picture.Pixels))
        {
            if (seen.Add(colour) && seen.Count > few)
                return true;
        }
        return false;
    }

    private static void CheckFraming(Camera lens, SceneObject toy)
    {
        var parts = toy.GetAllInTree<MeshVisual>().FindAll(part => part.Enabled && part.Material.Blend == Blend.None);
        var missing = parts.Find(part => !Layers.Holds(lens.Mask, part.Owner.Layer) || !lens.Sees(part.Bounds));
        StuckException.Unless(parts.Count > 0 && missing is null, $"the photo would not show {missing?.Owner.Path ?? toy.Path}");
    }
}
