using Engine;

namespace Korvath.Content;

/// <summary>A mechanical toy as the workshop needs it: its model, and the places that its game asks for by name.</summary>
public abstract class Machine
{
    public static IReadOnlyList<Machine> All { get; } =
    [
        new TableLamp(),
        new BubbleGun(),
        new Car(),
        new AlarmClock(),
        new StoryMachine(),
        new MusicBox(),
    ];

    public abstract ModelName Name { get; }

    /// <summary>Builds the template, with every part both broken and intact.</summary>
    public abstract SceneObject Build();

    /// <summary>
    /// Adds the toy's game to the scene, with its camera's views, the trays' stations, the arrows' places and the scan's spots.
    /// </summary>
    public abstract void SetUp(MachineFittings bench);
}
