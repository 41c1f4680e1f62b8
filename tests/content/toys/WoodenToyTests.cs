/*
 * Builds wooden toys from the WoodenToys catalogue and checks what can be read off their object
 * trees: parts that must be found by name, faces that change with the damage, and damage kept
 * apart between two toys. Damage is set by passing ShowRepairParts numbers joined by "+", such as
 * "1+2". The checks then count or list active objects only, so a part that exists but is hidden
 * does not count. In each test the TestGame is made before the first toy.
 */
using Engine;
using Korvath.Repair.Wood;

namespace Korvath.Content.Tests;

public class WoodenToyTests
{
    [FreshTheory]
    [InlineData(ModelName.椅子, WoodToys.ChairRightNut, WoodToys.ChairLeftNut, WoodToys.ChairArmNut)]
    [InlineData(ModelName.小熊玩具车, "2&左上&X&螺丝3&2-1")]
    [InlineData(ModelName.企鹅卷笔刀, "0&左&-Z&螺丝4&0-0", "修补0-0")]
    public void A_toy_has_what_the_rules_ask_for_by_name(ModelName name, params string[] wanted)
    {
        using var game = new TestGame();
        var toy = WoodenToys.Build(name);
        // The lambda compares nothing, so a case can fail only by Descendant throwing for a name.
        Assert.All(wanted, text => toy.Descendant(text));
    }

    // A face on a piece must change with the whole toy's mood, and stay on that piece.
    [FreshFact]
    public void Every_toy_cries_while_a_piece_is_broken_and_smiles_once_whole()
    {
        using var game = new TestGame();
        foreach (var name in WoodenToys.All.Keys)
        {
            var toy = WoodenToys.Build(name);
            var resources = toy.Require<WoodResourcsManager>();
            resources.ShowRepairParts("1+2", isReception: true);
            game.Step();
            Assert.True(Shown(toy, "sad") > 0, $"{name} has no sad face while broken");
            // The name sits in both tuples so that a failure says which toy it was.
            Assert.Equal((name, 0), (name, Shown(toy, "happy")));

            resources.ShowRepairParts("", isReception: true);
            game.Step();
            Assert.Equal((name, 0), (name, Shown(toy, "sad")));
        }
        Assert.Empty(game.Errors);

        static int Shown(SceneObject toy, string face) => toy.Tree(includeInactive: false).Count(part => part.Name == face);
    }

    [FreshFact]
    public void Two_toys_can_stand_in_the_reception_each_with_its_own_damage()
    {
        using var game = new TestGame();
        // Both are the same model, so damage held per model instead of per toy would show up in
        // the other one.
        var (first, second) = (WoodenToys.Build(ModelName.木琴), WoodenToys.Build(ModelName.木琴));
        first.Require<WoodResourcsManager>().ShowRepairParts("1+2", isReception: true);
        second.Require<WoodResourcsManager>().ShowRepairParts("0+2", isReception: true);

        Assert.Equal(("修补1 修补1-1 修补2", 4), Damage(first));
        Assert.Equal(("修补0 修补2", 0), Damage(second));
        Assert.Empty(game.Errors);

        static (string Broken, int ExtraNuts) Damage(SceneObject toy) => (
            string.Join(' ', toy.Tree(includeInactive: false).Where(WoodObjects.IsBrokenPiece).Select(piece => piece.AsPiece().Part)),
            toy.GetInTree<Screw2Manager>()!._otherScrew.Count(nut => nut.IsLive));
    }
}
