namespace Tellimo.Vomo;

/// <summary>Names the host message that a method handles.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class HandleNativeMessageAttribute(string messageName) : Attribute
{
    public string MessageName { get; } = messageName;
}
