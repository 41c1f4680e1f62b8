using Korvath.Repair;

namespace Korvath.Tour;

/// <summary>The show that every repair ends with, which is only watched. It also keeps scribbles off the workshop's way out.</summary>
public sealed class ShowPlaybook : IPlaybook
{
    public ShowPlaybook() => Scribbler.Spared.Add(thing => thing == Scenes.Find<RepairUIManager>()?._backReceptionSceneButton.Owner);

    public Move? Next() => Scenes.Find<CommonEffect>()?._completeEffect.IsLive == true ? new Move("show/begins", Watch) : null;

    private static void Watch(Player player)
    {
        player.Wait(0.6f);
        if (Scenes.Find<CommonEffect>() is not null)
            player.Notice("show/spin");
    }
}
