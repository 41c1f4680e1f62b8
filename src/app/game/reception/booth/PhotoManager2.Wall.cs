using Engine;
using Korvath.Repair;
using Tellimo.Korvath;

namespace Korvath.Reception;

// The wall's ring of frames, and the files behind it.
public sealed partial class PhotoManager2
{
    /// <summary>The child of a slot that shows its photo.</summary>
    public const string PictureName = "照片";

    private const float SparkleSeconds = 2;

    /// <summary>The wall's slots, in the order in which they fill. They start hidden.</summary>
    [FilledByScene]
    public List<SceneObject> _photoList = [];

    /// <summary>A slot's sparkle.</summary>
    [FilledByScene]
    public ObjectPoses _effectGOP = null!;

    private readonly List<Texture> _pictures = [];

    /// <summary>The slot that the last photo went to.</summary>
    private int _positionIndex;

    /// <summary>The slot for the next photo. An earlier wall had more slots, and may have left a number beyond ours.</summary>
    private int NextSlot => DataManager.GetPhotoIndex() is >= 0 and var index && index < _photoList.Count ? index : 0;

    private static string HeadPath => Device.Current.DataFolder + "/photo/";

    /// <summary>The file of a slot's photo.</summary>
    public static string PathOf(int slot) => $"{HeadPath}{slot}.png";

    /// <summary>Reads a photo. A file that is missing or is no picture is logged, and gives null.</summary>
    public static Texture? LoadPhotoByIO(string path) => Photos.Read(path);

    protected override void OnDestroyed()
    {
        _pictures.ForEach(picture => picture.Release());
        _texture?.Release();
        base.OnDestroyed();
    }

    private void Hang(SceneObject slot, Texture? photo)
    {
        var frame = slot.Child(PictureName).Require<MeshVisual>().Material;
        // The photo that the new one covers can never show again, though the scene may last into the next visit.
        if (frame.Texture is { } covered && covered != photo && _pictures.Remove(covered))
            covered.Release();
        frame.Texture = photo;
        slot.IsActive = true;
    }

    private static void Sparkle(SceneObject effect, SceneObject slot)
    {
        effect.SetParent(slot);
        effect.TakePose(PoseNames.Initial);
        effect.IsActive = true;
    }

    private void HangStoredPhotos()
    {
        Photos.TryMakeFolder(HeadPath);
        var savedAt = _photoList.Select((_, slot) => Photos.SavedAt(PathOf(slot))).ToList();
        if (!DataManager.HasPhotoIndex() || PhotoRing.IsBehind(savedAt, NextSlot, DataManager.GetPhotoFullState() == 1))
            FindPlace(savedAt);
        var filled = DataManager.GetPhotoFullState() == 1 ? _photoList.Count : NextSlot;
        foreach (var (index, slot) in _photoList.Index())
        {
            EventTriggerListener.Get(slot)._onDown = DownPhoto;
            if (index < filled && LoadPhotoByIO(PathOf(index)) is { } photo)
                Hang(slot, Adopt(Photos.ForWall(photo)));
        }
    }

    /// <summary>Lost or old preferences must not start the ring again, or go on with it, over photos that are still there.</summary>
    private static void FindPlace(List<DateTime?> savedAt)
    {
        if (PhotoRing.FromFiles(savedAt) is not (var next, var isFull))
            return;
        DataManager.SavePhotoIndex(next);
        if (isFull)
            DataManager.SavePhotoFullState();
        Log.Warning($"The photo wall had lost its place, and takes it up again from its photos at slot {next}.");
    }

    /// <summary>
    /// Saves the photo for the next slot. The ring moves on only once the file is whole, so a counted slot always has its photo;
    /// it does so even if the child has left the booth by then.
    /// </summary>
    /// <remarks>
    /// On purpose the file is begun at the tap but encoded and written on another thread, so that it lands some frames later:
    /// on the game's thread, the frame that pops the print up would stall while the picture is packed.
    /// </remarks>
    private void SavePhoto(Texture photo, Action<bool> done)
    {
        var (slot, slots) = (_positionIndex = NextSlot, _photoList.Count);
        var path = PathOf(slot);
        Photos.SaveAside(photo, path, isSaved =>
        {
            if (isSaved)
                CountPhoto(path, next: (slot + 1) % slots);
            done(isSaved);
        });
    }

    private static void CountPhoto(string path, int next)
    {
        if (next == 0)
            DataManager.SavePhotoFullState();
        DataManager.SavePhotoIndex(next);
        Log.Info($"截屏了一张照片: {path}");
    }

    /// <summary>Keeps a print for as long as the scene.</summary>
    private Texture Adopt(Texture print)
    {
        _pictures.Add(print);
        return print;
    }

    private void ShowPhoto()
    {
        SoundType.照片展示.Play();
        Hang(_photoList[_positionIndex], _texture);
        Sparkle(_effectGOP.Owner, _photoList[_positionIndex]);
    }

    private void DownPhoto(PointerEvent pointer, SceneObject slot)
    {
        var (listener, effect) = (EventTriggerListener.Get(slot), _effectGOP.Owner.Clone());
        listener.Enabled = false;
        Sparkle(effect, slot);
        this.InvokeWaitForSeconds(() =>
        {
            effect.Destroy();
            listener.Enabled = true;
        }, SparkleSeconds);
    }
}
