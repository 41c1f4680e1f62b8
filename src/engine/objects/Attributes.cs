namespace Engine;

/// <summary>Marks a field that is not public as one that clones should copy.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class AuthoredAttribute : Attribute;

/// <summary>Components of a class with a lower order get each hook earlier. The usual order is 0.</summary>
[AttributeUsage(AttributeTargets.Class)]
public class RunOrderAttribute(int order) : Attribute
{
    public int Order { get; } = order;
}
