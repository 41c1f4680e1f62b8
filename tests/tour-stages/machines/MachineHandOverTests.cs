/*
 * Plays several machine repairs through to reception and compares the toy there with what was
 * recorded at the start: the toy object, its sound and broken parts, its screws and their seats.
 * The lists must be taken before play, while the parts can still be found through the repair's
 * managers.
 */
using Korvath.Repair;
using Korvath.Repair.Machine;

namespace Korvath.Tour.Tests;

public class MachineHandOverTests
{
    [FreshTheory]
    [InlineData(ModelName.泡泡枪, "0+1", "1")]
    [InlineData(ModelName.遥控车, "0+1+2", "123")]
    [InlineData(ModelName.遥控车, "1+2+3", "123")]
    [InlineData(ModelName.闹钟, "0+1+2", "123")]
    [InlineData(ModelName.故事机, "0+2+3", "03")]
    [InlineData(ModelName.旋转音乐盒, "0+2", "03")]
    public void The_toy_is_handed_over_whole(ModelName name, string damage, string screwedParts)
    {
        using var visit = new WorkshopVisit(damage, toy: name);
        var toy = RepairManager.Instance._repairObject;
        var parts = MachineResourcesManager.Instance;
        // Each character of screwedParts stands for a leading character of a screw's name: "03"
        // picks the screws whose names start with 0 or 3.
        var screws = parts._screwList.FindAll(screw => screwedParts.Contains(screw.Name[0]));
        // Seats are kept in the toy's own space, so moving or turning the whole toy does not count
        // as a shifted screw.
        var seats = screws.ConvertAll(screw => Placed(screw, toy));
        var sound = parts._goodBadList.FindAll(part => part.Name.Contains('好'));
        // The car's rods are named as broken, but go back on.
        var broken = parts._goodBadList.FindAll(part => part.Name.Contains('坏') && !part.Name.Contains("连接杆"));

        visit.PlayUntil(() => WorkshopVisit.IsInReception);

        Assert.Same(toy, DataManager.RepairCompleteModel);
        Assert.All(sound.Concat(screws), part =>
            Assert.True(part.IsLive && part.IsWithin(toy) && part.Require<MeshVisual>().Enabled, part.Name));
        Assert.DoesNotContain(broken, part => part.Exists() && part.IsLive);
        Assert.All(screws.Zip(seats), pair =>
            Assert.True(Vector3.Distance(Placed(pair.First, toy), pair.Second) < 1e-3f, pair.First.Path));
        // The name is on both sides of the comparison so that a failure tells which mesh is on the
        // wrong layer.
        Assert.All(toy.GetAllInTree<MeshVisual>(), visual =>
            Assert.Equal((visual.Name, (int)Layer.Player), (visual.Name, visual.Owner.Layer)));
        if (toy.Find("替换模型") is { } bodies)
            Assert.Equal((1, false), (bodies.Children.Count(body => body.IsLive), toy.Find("初始模型")?.IsLive ?? false));
    }

    private static Vector3 Placed(SceneObject piece, SceneObject toy) => toy.ToLocal(piece.Position);
}
