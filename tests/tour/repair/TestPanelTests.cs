/*
 * Drives the test panel of the title scene, where a toy and its damaged parts are keyed in and a
 * job is started from them. Title brings a game up to the main scene and OpenPanel shows the panel
 * in it; the tests then tap its keys with a seeded Player that steps that same game. They check
 * the keys on offer, the text keyed in, and that hearts earned this way never reach the saved
 * balance.
 */
using Korvath.Desktop;
using Korvath.Main;
using Korvath.Repair;

namespace Korvath.Tour.Tests;

public class TestPanelTests
{
    [FreshFact]
    public void Each_toy_is_offered_its_own_parts_keyed_in_as_pressed_and_nothing_starts_without_a_toy()
    {
        using var game = Title();
        var (player, panel) = (new Player(() => game.Step(), seed: 1), OpenPanel(game));
        var keys = panel.jixie.Require<ClickRepairType>();
        // Reads the keys afresh at each call, since choosing a toy changes which of them are
        // active.
        string[] Offered() => [.. keys.ModelRepair.Children.Where(key => key.IsActive).Select(key => key.Name)];

        player.Tap(panel.JixieButton.Owner);
        Assert.Empty(Offered());
        player.Tap(panel.InGameButton.Owner);
        game.Run(1);
        // With no toy chosen, the start button must leave the panel standing.
        Assert.True(panel.Exists());

        player.Tap(keys.ModelNameTranPar.Child(nameof(ModelName.闹钟)));
        Assert.Equal(["0", "1", "2", "3"], Offered());
        foreach (var digit in new[] { "0", "3", "0" })
            player.Tap(keys.ModelRepair.Child(digit));
        // Digits are kept in the order pressed, repeats included: 0, 3, 0 gives 0+3+0.
        Assert.Equal("0+3+0", panel.m_CurrentModelRepairParText.Text);

        // The lamp has three parts: what was keyed in for the clock keeps only what the lamp has.
        player.Tap(keys.ModelNameTranPar.Child(nameof(ModelName.台灯)));
        Assert.Equal(["0", "1", "2"], Offered());
        // The 3 is dropped, as the lamp has no such part, and both zeros stay.
        Assert.Equal("0+0", panel.m_CurrentModelRepairParText.Text);
    }

    [FreshFact]
    public void What_a_job_from_the_panel_earns_is_counted_but_not_saved()
    {
        using var game = Title();
        var (player, panel) = (new Player(() => game.Step(), seed: 1), OpenPanel(game));
        var keys = panel.jixie.Require<ClickRepairType>();
        player.Tap(panel.JixieButton.Owner);
        player.Tap(keys.ModelNameTranPar.Child(nameof(ModelName.台灯)));
        player.Tap(keys.ModelRepair.Child("0"));
        player.Tap(panel.InGameButton.Owner);
        game.RunUntil(() => Scenes.Find<RepairManager>() is not null);

        LoveHeartManager.Instance.LoveDrop(2);
        game.Run(4);
        // Two hearts count in memory while the stored number is still 0.
        Assert.Equal((2, 0), (DataManager.LoveHeartCount, Preferences.GetInt(DataManager.LoveHeartID)));

        // Opened again, the panel starts from the balance that was saved.
        LoadManager.LoadScene(SceneName.主场景);
        game.RunUntil(() => Scenes.Find<MainManager>() is not null);
        OpenPanel(game);
        Assert.Equal(0, DataManager.LoveHeartCount);
    }

    private static TestGame Title()
    {
        // Uses the game's real composition, but keeps its data in the test device's folder and
        // draws nothing.
        var game = new TestGame(setup => Game.Compose(new Options { DataDir = setup.Device.DataFolder }) with { DrawsScreen = false });
        game.RunUntil(() => Scenes.Find<MainManager>() is not null);
        return game;
    }

    private static TestModeCtr OpenPanel(TestGame game)
    {
        // The panel is switched on directly, and Instance is read only after the game has run for
        // 3 s.
        Scenes.Find<MainManager>()!._testUI.IsActive = true;
        game.Run(3);
        return TestModeCtr.Instance;
    }
}
