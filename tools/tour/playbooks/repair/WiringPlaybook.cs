/*
 * Plugs in the story machine's loose wires, one per move. Next offers a move while any plug's drag
 * is enabled, and Connect picks a socket, carries the plug there and lets go.
 */
using Korvath.Repair.Machine;
using Tellimo.Korvath;

namespace Korvath.Tour;

/// <summary>The story machine's wiring: each plug goes to the socket of its colour, though not always at the first try.</summary>
public sealed class WiringPlaybook : IPlaybook
{
    public Move? Next()
    {
        if (Scenes.Find<StoryMachineManager>()?._repairObject.OrNull()?.Child("接电线") is not { } wiring)
            return null;
        var plugs = wiring.GetAllInTree<DragGestures3D>();
        var loose = plugs.FindAll(plug => plug.Enabled);
        // Counts enabled colliders, not drags, and serves only the move's name.
        var left = plugs.Count(plug => plug.Require<BoxCollider>().Enabled);
        return loose.Count > 0
            ? new Move(
                $"wiring/{left} plugs left",
                player => Connect(player, player.Choose(loose).Owner, wiring, loose.Select(plug => plug.Owner)))
            : null;
    }

    private static void Connect(Player player, SceneObject plug, SceneObject wiring, IEnumerable<SceneObject> others)
    {
        var sockets = wiring.Children.Where(child => child.Name.StartsWith("检测", StringComparison.Ordinal)).ToList();
        // One try in five takes any socket, which may still be the right one: with four sockets,
        // 1/5 × 3/4 = 15% go wrong. Otherwise the plug's texture name completes the socket's name.
        var socket = player.Chance.Next(5) == 0
            ? player.Choose(sockets)
            : wiring.Child($"检测{plug.Require<MeshVisual>().Material.Texture!.Name}");
        if (!player.Press(plug, [socket, .. others]))
            return;
        if (player.AwaitPlace(sockets) && player.Steer(plug, socket))
            player.Notice("wiring/plug in hand");
        player.Lift();
        player.WaitTillStill(plug);
    }
}
