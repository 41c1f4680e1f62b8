using Korvath.Desktop;
using Korvath.Main;

namespace Korvath.Tour.Tests;

public class TestPanelTests
{
    [FreshFact]
    public void Damage_is_keyed_in_as_pressed_and_nothing_starts_without_a_toy()
    {
        using var game = new TestGame(setup =>
            Game.Compose(new Options { DataDir = setup.Device.DataFolder }) with { DrawsScreen = false });
        var player = new Player(() => game.Step(), seed: 1);
        game.RunUntil(() => Scenes.Find<MainManager>() is not null);
        Scenes.Find<MainManager>()!._testUI.IsActive = true;
        game.Run(3);
        var panel = TestModeCtr.Instance;

        player.Tap(panel.JixieButton.Owner);
        foreach (var digit in new[] { "0", "2", "0" })
            player.Tap(panel.jixie.Require<ClickRepairType>().ModelRepair.Child(digit));
        player.Tap(panel.InGameButton.Owner);
        game.Run(1);

        Assert.Equal("0+2+0", panel.m_CurrentModelRepairParText.Text);
        Assert.True(panel.Exists());
    }
}
