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

/// <summary>
/// Marks a parameter that is a name looked up among objects, poses, blend shapes or material values, or a member that holds such a
/// name. In the rules, what is passed to it or compared with it must be made of constants, which the content test checks against
/// the toys (the build's names analyzer sees to that).
/// </summary>
[AttributeUsage(AttributeTargets.Parameter | AttributeTargets.Property | AttributeTargets.Field)]
public sealed class LookedUpAttribute : Attribute;
