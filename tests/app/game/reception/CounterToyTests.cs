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
            var fits = MathF.Abs(box.Min.Y) < .06f && box.Max.Y < .95f && box.Min.X > -.56f && box.Max.X < .56f && box.Longest > .7f;
            Assert.True(fits, $"{toy.Name} reaches from {box.Min} to {box.Max}.");
        });
        Assert.Empty(game.Errors);
    }
}
