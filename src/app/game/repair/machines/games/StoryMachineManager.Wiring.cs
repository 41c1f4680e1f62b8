using System.Collections;
using Engine;
using Tellimo.Korvath;

namespace Korvath.Repair.Machine;

// The wiring in the head: each wire is a group of its cord and its plug, and a plug fits only the socket of its colour.
public sealed partial class StoryMachineManager
{
    private const string Plug = StoryMachineNames.Plug;
    private const int SocketColourAt = 2;

    /// <summary>The wires' colours, one for each socket. A texture is named by the character that its socket's name has third.</summary>
    [FilledByScene]
    public List<Texture> _textureList = [];

    /// <summary>All the plugs.</summary>
    private List<DragGestures3D> _tempDragArray = [];

    /// <summary>The plugs that are still loose.</summary>
    private List<DragGestures3D> _dragArray = [];

    /// <summary>The sockets that are still free.</summary>
    private List<SceneObject> _EndCheck = [];

    private int _seatedPlugs;

    private static SceneObject CordOf(SceneObject plug) => plug.Parent!.Children[0];

    private static Tween SpringBack(SceneObject plug) => plug.MoveTo(PoseNames.Initial, MachineCommon.SnapSeconds);

    private static bool Takes(SceneObject socket, SceneObject plug) =>
        socket.LiesUnder(plug.Position, Cameras._playerCamera, Layer.Default)
        && $"{socket.Name[SocketColourAt]}" == plug.Require<MeshVisual>().Material.Texture?.Name;

    /// <summary>Deals the colours out to the wires.</summary>
    private void CheckPointInit()
    {
        var wiring = _repairObject.Child(StoryMachineNames.Wiring);
        _tempDragArray = wiring.GetAllInTree<DragGestures3D>();
        _dragArray = [.. _tempDragArray];
        _dragArray.ForEach(drag => drag.Enabled = false);
        _EndCheck = [.. wiring.Children.Where(child => child.Name.Contains(StoryMachineNames.SocketSpot))];
        foreach (var cord in wiring.GetAllInTree<MeshVisual>().Where(visual => visual.Bones.Length > 0))
        {
            var colour = _textureList[Dice.Roll(0, _textureList.Count)];
            _textureList.Remove(colour);
            cord.Material.Texture = colour;
            cord.Owner.Parent!.Parent!.Child(Plug).Require<MeshVisual>().Material.Texture = colour;
        }
    }

    private IEnumerator WiringStep()
    {
        yield return View(StoryMachineNames.WiresView);
        foreach (var drag in _dragArray)
            (drag._onDown, drag._onDrag, drag._onEndDrag) = (OnDown, OnDrag, OnEndDrag);
        OpenEvent();
        SetWiringLayers(wires: Layer.道具, speaker: Layer.模型);
        yield return Wait.Until(() => _seatedPlugs == _tempDragArray.Count);
        SetWiringLayers(wires: Layer.Player, speaker: Layer.Player);
    }

    private void SetWiringLayers(Layer wires, Layer speaker)
    {
        _tempDragArray.ForEach(drag => drag.Owner.Parent!.SetLayer(wires));
        _repairObject.Child(StoryMachineNames.Speaker).SetLayer(speaker);
    }

    private void OpenEvent() => _dragArray.ForEach(drag => drag.Enabled = true);

    private void OnDown(SceneObject plug)
    {
        SoundType.通用点击.Play();
        CordOf(plug).SetLayer(Layer.模型);
        _dragArray.ForEach(drag => drag.Enabled = drag.Owner == plug);
    }

    /// <summary>A cord is too short to reach the top third of the screen.</summary>
    private void OnDrag(SceneObject plug)
    {
        if (Cameras._currentMainCamera.ToScreen(plug.Position).Y <= Screen.Height / 3 * 2)
            return;
        var drag = plug.Require<DragGestures3D>();
        drag.Enabled = false;
        // Else it would still count as pressed, and jump back to the finger.
        drag.InIt();
        SpringBack(plug).Then(() => drag.Enabled = true);
    }

    private void OnEndDrag(SceneObject plug)
    {
        plug.Require<DragGestures3D>().Enabled = false;
        if (_EndCheck.Find(socket => Takes(socket, plug)) is { } taker)
        {
            Connect(plug, taker);
            return;
        }
        SpringBack(plug).Then(() =>
        {
            CordOf(plug).SetLayer(Layer.道具);
            OpenEvent();
        });
    }

    private void Connect(SceneObject plug, SceneObject socket)
    {
        plug.TweenPosition(socket.Position, MachineCommon.SnapSeconds).Then(() => _seatedPlugs++);
        plug.SetTouchable(false);
        _dragArray.Remove(plug.Require<DragGestures3D>());
        _EndCheck.Remove(socket);
        OpenEvent();
        CordOf(plug).SetLayer(Layer.Player);
        SoundType.放置装饰物.Play();
        MachineEffects.Instance.PlayEffect(plug.Position, MachineEffects.effectType.闹钟特效);
    }
}
