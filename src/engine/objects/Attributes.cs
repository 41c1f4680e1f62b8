namespace Engine;

/// <summary>Marks a field that is not public as one that clones should copy.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class AuthoredAttribute : Attribute;

/// <summary>
/// Marks a component's field that the scene which places the component fills in, and that the component's own code only reads.
/// Left empty, the scene is at fault.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class FilledBySceneAttribute : Attribute;

/// <summary>Components of a class with a lower order get each hook earlier. The usual order is 0.</summary>
[AttributeUsage(AttributeTargets.Class)]
public class RunOrderAttribute(int order) : Attribute
{
    public int Order { get; } = order;
}
