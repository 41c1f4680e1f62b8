using Engine;

namespace Korvath.Repair.Machine;

/// <summary>The rings that point at the screws and holes which are still to be done.</summary>
public static class ScrewHints
{
    /// <summary>The name of a screw's hint among its children.</summary>
    public const string Name = "引导提示";

    private static readonly HintTimer Reminder = new("显示螺丝引导");

    public static void Show(List<SceneObject> screws) => SetShown(screws, true);

    /// <summary>Hides the hints and any reminder of them, and tells whether a screw is still to be done.</summary>
    public static bool Hide(List<SceneObject> screws)
    {
        Reminder.Cancel();
        SetShown(screws, false);
        return screws.Any(screw => screw.IsTouchable());
    }

    /// <summary>Shows the hints again if the child does nothing for a while.</summary>
    public static void RemindLater(List<SceneObject> screws) => Reminder.Restart(() => Show(screws));

    private static void SetShown(List<SceneObject> screws, bool shown)
    {
        foreach (var screw in screws.Where(screw => screw.IsTouchable()))
            screw.Child(Name).IsActive = shown;
    }
}
