using Engine;
using Tellimo.Korvath;

namespace Korvath.Repair.Doll;

/// <summary>
/// Sits on each doll and lists its dirt, wounds and stuffing. It shows the dirt of the current job and marks it for cleaning.
/// </summary>
public sealed class DollPartsShowManager : Singleton<DollPartsShowManager>
{
    /// <summary>All the dirt that the doll can have.</summary>
    [FilledByScene]
    public List<SceneObject> _objectList = [];
    public SceneObject? _badCotton;
    [FilledByScene]
    public List<SceneObject> _badCottonList = [];

    /// <summary>The old music box, if the doll has a zipper.</summary>
    public SceneObject? _musicBox;
    [FilledByScene]
    public Animator _repairObjectAnimator = null!;
    [FilledByScene]
    public Animator _needleLineAnimator = null!;

    /// <summary>The finished seams, one for each wound, named as <see cref="WoundName"/> says.</summary>
    [FilledByScene]
    public List<SceneObject> _doneNeedleLineList = [];

    /// <summary>The places for stickers, one over each seam.</summary>
    [FilledByScene]
    public List<SceneObject> _StickersList = [];

    /// <summary>What new parts are dropped on, if the doll has a zipper.</summary>
    public SceneObject? _putInHit;

    /// <summary>The dirt of this job. Loose dirt and mud leave it when they are gone.</summary>
    public List<SceneObject> _repairList = [];

    /// <summary>The paint stains that are still to be sprayed away.</summary>
    public List<MeshVisual> _yanliaoMaterialList = [];

    // Only the first side that a tool asks about gets its markers at once. The others wait for the idle hint.
    private bool _isTiped;

    public void Start()
    {
        _StickersList.ForEach(sticker => sticker.IsActive = false);
        _putInHit?.IsActive = false;
    }

    public void ShowRepairParts()
    {
        foreach (var dirt in _objectList)
        {
            dirt.IsActive = DataManager.CurrentRepairParts.Contains(dirt.Name[1..]);
            if (!dirt.IsActive)
                continue;
            _repairList.Add(dirt);
            dirt.SetTouchable(false);
        }
    }

    /// <summary>Marks a side's leaves, cotton and gum, and tells whether it has any.</summary>
    public bool IsExistYZOrMHOrKXT(DollDirection dd) => MarkSide(dd, Dirt.IsLoose);

    /// <summary>Lists the paint stains, and tells whether there are any.</summary>
    public bool IsExistYanLiao()
    {
        var stains = _repairList.FindAll(dirt => dirt.Is(Dirt.Stain));
        _yanliaoMaterialList.AddRange(stains.Select(stain => stain.Require<MeshVisual>()));
        return stains.Count > 0;
    }

    public void ShowYanliaoTip() => _yanliaoMaterialList.ForEach(stain => CreateTip(stain.Owner, show: true));

    /// <summary>Starts the markers afresh for the water gun, and tells whether there is any mud.</summary>
    public bool IsExistNiBa()
    {
        _isTiped = false;
        return _repairList.Exists(dirt => dirt.Is(Dirt.Mud));
    }

    /// <summary>Marks a side's mud, and tells whether it has any.</summary>
    public bool IsExistNiBa(DollDirection dd) => MarkSide(dd, dirt => dirt.Is(Dirt.Mud));

    /// <summary>Gives the thread and all seams a colour, and shows the needle.</summary>
    public void ShowNeedleLine(Color color)
    {
        var needle = _needleLineAnimator.Owner;
        var threads = needle.GetAllInTree<MeshVisual>(includeInactive: true);
        foreach (var thread in threads.Concat(_doneNeedleLineList.Select(seam => seam.Require<MeshVisual>())))
            thread.Material.Color = color;
        needle.IsActive = true;
    }

    /// <summary>Readies the empty places for stickers.</summary>
    public void ShowStickers()
    {
        foreach (var sticker in _StickersList)
        {
            sticker.IsActive = true;
            sticker.SetDrawn(false);
            sticker.Children[0].IsActive = false;
        }
    }

    protected override void OnFirstFrame() => Start();

    /// <summary>Only marked dirt can be hit by a tool.</summary>
    private static void CreateTip(SceneObject obj, bool show)
    {
        if (obj.IsMarked())
            return;
        DollEffects.Instance.AddMarker(obj, Dirt.Marker).IsActive = show;
        obj.Name += $"+{Dirt.Marker}";
        obj.SetTouchable(true);
    }

    private bool MarkSide(DollDirection side, Predicate<SceneObject> isOfKind)
    {
        var found = _repairList.FindAll(dirt => dirt.IsOn(side) && isOfKind(dirt));
        found.ForEach(dirt => CreateTip(dirt, show: !_isTiped));
        _isTiped = true;
        return found.Count > 0;
    }
}
