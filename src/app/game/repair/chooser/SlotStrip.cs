using Engine;

namespace Korvath.Repair;

/// <summary>
/// How a column of slots behaves, for the chooser and the sticker panel alike: it shuffles, previews, and scrolls in a ring.
/// </summary>
public static class SlotStrip
{
    /// <summary>The slots move up.</summary>
    public const string Up = "上移";

    /// <summary>The slots move down.</summary>
    public const string Down = "下移";

    public const float Spacing = 170;
    public const float FirstSlotY = 156;
    public const float StepSeconds = 0.3f;

    /// <summary>How long after one scroll the next is taken.</summary>
    public const float RestSeconds = 0.31f;

    private const float WrapsAtBottom = FirstSlotY - 3 * Spacing;
    private const float WrapsAtTop = FirstSlotY + Spacing;
    private const float PullPixels = 30;

    // Slots that were moved through the world come back a hair off their marks.
    private const float Slack = 0.5f;

    public static void Shuffle<T>(List<T> items)
    {
        List<T> left = [.. items];
        items.Clear();
        while (left.Count > 0)
        {
            var drawn = Dice.Roll(0, left.Count);
            items.Add(left[drawn]);
            left.RemoveAt(drawn);
        }
    }

    /// <summary>Runs the strip to its last page and back, to show what it holds.</summary>
    public static void Preview(SceneObject container, int pages, Action complete)
    {
        var (distance, seconds) = ((pages - 1) * Spacing, (pages - 1) * StepSeconds);
        container.TweenLocalPosition(Axis.Y, distance, seconds).Eased(Ease.Linear).Then(() =>
            container.TweenLocalPosition(Axis.Y, 0, seconds).Eased(Ease.Linear).Then(complete));
    }

    /// <summary>Moves the slots, listed from the top down, by one place. Those that have left at one end come in at the other.</summary>
    public static void Scroll(List<SceneObject> slots, string direction)
    {
        if (direction == Up)
            WrapToBottom(slots);
        else
            WrapToTop(slots);
        var step = direction == Up ? Spacing : -Spacing;
        foreach (var slot in slots)
            slot.TweenLocalPosition(Axis.Y, slot.LocalPosition.Y + step, StepSeconds).Eased(Ease.Linear);
    }

    /// <summary>The scroll that a finger asks for by having moved so far from its press, or null.</summary>
    public static string? SwipeOf(Vector2 moved) => MathF.Abs(moved.Y) <= Screen.Height / 10 ? null : moved.Y > 0 ? Up : Down;

    /// <summary>Whether a finger that has moved so far from its press pulls its item out of the strip.</summary>
    public static bool IsPull(Vector2 moved) => moved.X < -PullPixels;

    private static void WrapToTop(List<SceneObject> slots)
    {
        foreach (var slot in slots.Where(slot => slot.LocalPosition.Y <= WrapsAtBottom + Slack).Reverse().ToList())
        {
            PutAt(slot, slots[0].LocalPosition.Y + Spacing);
            slots.Remove(slot);
            slots.Insert(0, slot);
        }
    }

    private static void WrapToBottom(List<SceneObject> slots)
    {
        foreach (var slot in slots.Where(slot => slot.LocalPosition.Y >= WrapsAtTop - Slack).ToList())
        {
            PutAt(slot, slots[^1].LocalPosition.Y - Spacing);
            slots.Remove(slot);
            slots.Add(slot);
        }
    }

    private static void PutAt(SceneObject slot, float y) => slot.LocalPosition = slot.LocalPosition with { Y = y, Z = 0 };
}
