/*
 * Checks three rules of the repair scenes on small hand-built objects: the ring of a scrolling
 * strip, the clock parts shown for a given damage, and the timing of turning toys. Each test
 * starts its own TestGame, lets time pass where the behaviour needs it, and reads positions,
 * active flags or events.
 */
using Engine;
using Korvath.Repair;
using Korvath.Repair.Machine;
using Tellimo.Korvath;

namespace Korvath.App.Tests;

public class RepairRuleTests
{
    /// <summary>
    /// Seven scrolls one way go past the full ring of six, so the wrap is covered in both
    /// directions.
    /// </summary>
    [FreshTheory]
    [InlineData("UUUUUUU")]
    [InlineData("DDDDDDD")]
    [InlineData("UDDUUDDD")]
    public void A_strip_keeps_its_ring_order_and_fills_its_window_however_it_is_scrolled(string scrolls)
    {
        using var game = new TestGame();
        var slots = Enumerable.Range(0, 6).Select(i => new SceneObject($"{i}") { LocalPosition = Place(i) }).ToList();
        var top = 0;

        foreach (var scroll in scrolls)
        {
            SlotStrip.Scroll(slots, scroll == 'U' ? SlotStrip.Up : SlotStrip.Down);
            game.Run(SlotStrip.RestSeconds);
            // Adding 5 steps back by one modulo 6 without going negative: from 0, a scroll down
            // brings slot 5 to the top, followed by 0 and 1.
            top += scroll == 'U' ? 1 : 5;

            for (var place = 0; place < 3; place++)
                Assert.Equal($"{(top + place) % 6}", Assert.Single(slots, slot => slot.LocalPosition == Place(place)).Name);
        }

        static Vector3 Place(int index) => new(0, 156 - 170 * index, 0);
    }

    /// <summary>
    /// A digit in the damage swaps the good piece for the bad one, or hides the shafts in the case
    /// of 3. Six numerals go missing only where 0 is damaged outside the workshop; the last row
    /// lacks the 0 and keeps all twelve.
    /// </summary>
    [FreshTheory]
    [InlineData("0+1+3", "修理场景", "0坏针 2好电池", 12)]
    [InlineData("0+1+3", "接待场景改", "0坏针 2好电池", 6)]
    [InlineData("0+1+2", "修理场景", "0坏针 2坏电池 3转轴0 3转轴1", 12)]
    [InlineData("1+2+3", "接待场景改", "0好针 2坏电池", 12)]
    public void A_clock_shows_its_damage_and_lacks_numerals_only_elsewhere(string damage, string scene, string shown, int numerals)
    {
        using var game = new TestGame(setup => setup with { Scenes = [new Scene(scene, () => { })] });
        game.Step();
        (DataManager.CurrentRepairObjectName, DataManager.CurrentRepairParts) = ("闹钟", damage);
        var clock = new SceneObject("闹钟");
        var pieces = "0好针 0坏针 2好电池 2坏电池 3转轴0 3转轴1".Split(' ').Select(name => new SceneObject(name, clock)).ToList();
        var dial = new SceneObject("数字", clock);
        for (var numeral = 1; numeral <= 12; numeral++)
            _ = new SceneObject($"数字{numeral}", dial);

        // The list holds just the needles and batteries, so the shafts have to be hidden without
        // being in it.
        clock.Add<MachineResourcesManager>(parts => parts._goodBadList = pieces[..4]).ShowGoodBad();

        Assert.Equal(shown, string.Join(' ', pieces.Where(piece => piece.IsActive)));
        Assert.Equal(numerals, dial.Children.Count(numeral => numeral.IsActive));
    }

    [FreshFact]
    public void A_spinning_toy_announces_each_full_turn_and_a_wiggle_ends_near_where_it_began()
    {
        using var game = new TestGame();
        var turns = 0;
        NotificationManager<AutoTurn.TurnEvent>.Instance.AddEventListener(AutoTurn.TurnEvent.完成一次旋转, () => turns++);
        new SceneObject { Euler = new Vector3(0, 200, 0) }.Add<AutoTurn>();
        var wiggled = new SceneObject { Euler = new Vector3(0, 100, 0) }.Add<TurnTip>().Owner;

        game.Run(0.67f);
        Assert.InRange(wiggled.Euler.Y, 39, 44);
        // At 5.87 seconds one turn is complete and at 6.17 the second, which pins the pace to
        // about three seconds a turn.
        game.Run(5.2f);
        Assert.Equal(1, turns);
        game.Run(0.3f);

        Assert.Equal(2, turns);
        // The wiggle swung some 60 degrees away from 100 early on, and may come to rest up to 5
        // short of its start.
        Assert.InRange(wiggled.Euler.Y, 95, 100);
    }
}
