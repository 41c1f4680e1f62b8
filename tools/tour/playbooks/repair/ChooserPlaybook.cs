using Korvath.Repair;
using Tellimo.Korvath;

namespace Korvath.Tour;

/// <summary>The machines' chooser: scroll now and then, pull items out onto their target, and press the tick once it is offered.</summary>
public sealed class ChooserPlaybook : IPlaybook
{
    private const float PullPixels = 60;

    /// <summary>A choice is known by the first slot that was made for it.</summary>
    private SceneObject? _firstSlot;

    private int _choices;

    public Move? Next()
    {
        if (Scenes.Find<ChosePanel>() is not { _panel.IsLive: true } chooser)
            return null;
        if (!chooser._upArrow.IsLive)
            return new Move("choose/opening");
        if (!_firstSlot.Exists())
            (_firstSlot, _choices) = (chooser._container.Owner.Children[0], _choices + 1);
        return chooser._completeButton.IsLive
            ? new Move($"choose {_choices}/tick", player => player.Tap(chooser._completeButton))
            : new Move($"choose {_choices}/pull", player => Choose(player, chooser));
    }

    private void Choose(Player player, ChosePanel chooser)
    {
        var inView = chooser._container.Owner.GetAllInTree<DragGestures3D>().Select(drag => drag.Owner).Where(IsInView).ToList();
        // The clock's numerals stay in the strip once they are placed, as copies that fit nowhere.
        var wanted = inView.Where(item => !IsPlacedNumeral(item)).ToList();
        if (wanted.Count == 0 || player.Chance.Next(4) == 0)
            Scroll(player, chooser, inView);
        else
            Pull(player, chooser, player.Choose(wanted), wanted);
    }

    private static bool IsInView(SceneObject item) => Picker.Top(Sight.PixelOf(item))?.Object == item;

    private static bool IsPlacedNumeral(SceneObject item) => RepairManager.Instance._repairObject.Find($"数字/{item.Name}") is not null;

    private static void Scroll(Player player, ChosePanel chooser, List<SceneObject> inView)
    {
        if (inView.Count > 0 && player.Chance.Next(2) == 0)
            player.Swipe(player.Choose(inView), new Vector2(0, 110), isPrompted: false);
        else
            player.Tap(chooser._downArrow, isPrompted: false);
        player.WaitTillStill(chooser._downArrow, chooser._container.Owner);
    }

    private void Pull(Player player, ChosePanel chooser, SceneObject item, List<SceneObject> others)
    {
        if (!player.Press(item, [.. others, .. chooser._inductionArea.Exists() ? [chooser._inductionArea] : Array.Empty<SceneObject>()]))
            return;
        player.Finger.MoveTo(player.Finger.Position - new Vector2(PullPixels, 0));
        // A decoration goes anywhere on the toy, which fills the middle of the picture; a clock's numeral goes to its own ghost.
        if (chooser._inductionArea.Exists() && chooser._inductionArea != RepairManager.Instance._repairObject
            && !player.AwaitPlace([chooser._inductionArea]))
            return;
        if (chooser._inductionArea.Exists() && player.Steer(item, chooser._inductionArea))
            player.Notice($"choose {_choices}/{item.Name}");
        player.Lift();
        player.WaitTillStill(item);
    }
}
