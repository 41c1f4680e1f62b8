using Engine;
using Tellimo.Korvath;

namespace Korvath.Repair.Machine;

/// <summary>Sits on each machine and lists its parts, screws and decorations.</summary>
public sealed class MachineResourcesManager : Singleton<MachineResourcesManager>
{
    private const int Numerals = 12;

    /// <summary>Every copy of every part. A name begins with the part's digit, and holds "好" if the copy is the intact one.</summary>
    [FilledByScene]
    public List<SceneObject> _goodBadList = [];

    /// <summary>A screw's name holds the digits of the parts that it fastens.</summary>
    [FilledByScene]
    public List<SceneObject> _screwList = [];

    /// <summary>Its local position is where, on any screw, the hint and the screwdriver's tip go.</summary>
    [FilledByScene]
    public SceneObject _screwUpLP = null!;

    [FilledByScene]
    public List<Texture> _texture2DList = [];

    /// <summary>The template of a chooser item that shows one texture.</summary>
    [FilledByScene]
    public SceneObject _replaceObj = null!;

    [FilledByScene]
    public List<SceneObject> _decorations = [];

    /// <summary>The items of a second choice: the music box's patterns, or the car's tyres.</summary>
    [FilledByScene]
    public List<SceneObject> _musicBoxTexture = [];

    /// <summary>The screws of the part being worked on.</summary>
    public List<SceneObject> _repairScrewList = [];

    /// <summary>Shows the parts of the current job broken, and all others intact.</summary>
    public void ShowGoodBad()
    {
        foreach (var copy in _goodBadList)
            copy.IsActive = MachineManager.IsBroken(copy.Name[..1]) != copy.Name.Contains('好');
        switch (DataManager.CurrentRepairObjectName)
        {
            case nameof(ModelName.闹钟):
                ShowClock();
                break;
            case nameof(ModelName.台灯) when !MachineManager.IsBroken("0"):
                Owner.Child(TableLampNames.Shade).TakePose(TableLampNames.ShadeOn);
                break;
            case nameof(ModelName.旋转音乐盒) when !MachineManager.IsBroken("2"):
                Owner.Child(MusicBoxNames.FreshBulb).TakePose(MachineNames.TurnedIn);
                break;
            case nameof(ModelName.遥控车) when MachineManager.IsBroken("2"):
                Refill(Extention.RandomParts,
                    $"{CarNames.Remote}/{CarNames.RemoteLeftButton}", $"{CarNames.Remote}/{CarNames.RemoteRightButton}");
                Hide(Extention.RandomParts);
                break;
        }
    }

    /// <summary>The screws that hold a part: those with its digit in their names.</summary>
    public List<SceneObject> ScrewsOf([LookedUp] string part) =>
        _screwList.FindAll(screw => screw.Name.Contains(part, StringComparison.Ordinal));

    /// <summary>Selects the screws of a part and lets them be touched. Those that are to come out each get a hint.</summary>
    /// <param name="showMeshRenderer">For screws that are to go in: whether they are seen, or only their empty holes.</param>
    public void ShowScrewTip([LookedUp] string part, bool ToOut, bool showMeshRenderer)
    {
        _repairScrewList.Clear();
        _repairScrewList.AddRange(ScrewsOf(part));
        foreach (var screw in _repairScrewList)
        {
            var hint = ToOut ? AddHint(screw) : screw.Child(ScrewHints.Name);
            hint.IsActive = ToOut;
            hint.SetLayer(Layer.光圈引导);
            if (!ToOut)
                screw.SetDrawn(showMeshRenderer);
            screw.SetTouchable(true);
        }
    }

    private static void Hide(IEnumerable<SceneObject> parts)
    {
        foreach (var part in parts)
            part.IsActive = false;
    }

    private SceneObject AddHint(SceneObject screw)
    {
        var hint = MachineManager.Instance._screwTip.Clone();
        hint.Name = ScrewHints.Name;
        hint.SetParent(screw);
        hint.LocalPosition = _screwUpLP.LocalPosition;
        return hint;
    }

    private void ShowClock()
    {
        Refill(Extention._temp, AlarmClockNames.Key + "0", AlarmClockNames.Key + "1");
        if (MachineManager.IsBroken("3"))
            Hide(Extention._temp);
        // In the workshop the clock's own game takes the numerals off.
        if (MachineManager.IsBroken("0") && Scenes.Current?.Name != nameof(SceneName.修理场景))
            Hide(Owner.Child(AlarmClockNames.Numerals).Children.Take(Numerals).Where((_, index) => DataManager.NumberList.Contains(index)));
    }

    private void Refill(List<SceneObject> list, params string[] paths)
    {
        list.Clear();
        list.AddRange(paths.Select(Owner.Child));
    }
}
