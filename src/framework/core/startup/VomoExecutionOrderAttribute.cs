namespace Tellimo.Vomo;

/// <summary>Places a start-up step: lower orders run first, and steps without one run last.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class VomoExecutionOrderAttribute(int order) : Attribute
{
    public int Order { get; } = order;
}
