namespace Korvath.Content;

/// <summary>How a surface takes the light. It is kept per vertex, so one mesh can be a plush bear with glossy eyes.</summary>
public enum Finish
{
    /// <summary>Whatever the material says.</summary>
    Inherit,
    Plush,
    Plastic,
    Wood,
    Metal,

    /// <summary>Takes no shade: glints, lit bulbs.</summary>
    Bright,
}
