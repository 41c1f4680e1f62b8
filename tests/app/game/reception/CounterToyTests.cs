/*
 * Builds the broken toy of each catalogue record, holds it in the counter pose for one frame and
 * measures its opaque mesh in world space, so a toy that floats, sticks out or shrinks fails by
 * name.
 */
using Engine;
using Korvath.Content;
using Korvath.Reception;
using Korvath.Repair;

namespace Korvath.App.Tests;

public sealed class CounterToyTests
{
    [FreshFact]
    public void EveryToyStandsOnACounterWithItsDamageAndFitsIntoTheShaft()
    {
        GameContent.RegisterTemplates();
        using var game = new TestGame();
        Assert.All(Catalogue.Records(), record =>
        {
            var toy = RangeData.CreateBrokenToy(record);
            toy.TakePose(ReceptionPoses.OnCounter);
            game.Step();
            var box = Box3.Around(
                from part in toy.GetAllInTree<MeshVisual>()
                where part is { Enabled: true, Material.Blend: Blend.None }
                from point in part.PosedMesh!.Positions
                select part.Owner.ToWorld(point));
            // The lowest point may miss height zero by .06 and the farther side may pass the
            // counter's radius by .03, while the last condition rejects a toy that came out too
            // small.
            var fits = MathF.Abs(box.Min.Y) < .06f && box.Max.Y < 1.25f && MathF.Max(-box.Min.X, box.Max.X) < Counter.Radius + .03f
                && box.Longest > .9f;
            Assert.True(fits, $"{toy.Name} reaches from {box.Min} to {box.Max}.");
        });
        Assert.Empty(game.Errors);
    }
}
