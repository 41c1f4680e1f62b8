using Engine;

namespace Tellimo.Vomo;

/// <summary>Places a component class in the engine's calls of components: lower orders come first.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class ScriptExecutionOrderAttribute(short order) : RunOrderAttribute(order);

/// <summary>Marks a component class that takes no place of its own in that order.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class ScriptExecutionOrderIgnoreAttribute : Attribute;
