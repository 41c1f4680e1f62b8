namespace Tellimo.Vomo;

/// <summary>Tells a scene editor to hide a field depending on another, boolean one. It does nothing at run time.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ConditionalHideAttribute(string sourceFieldName, bool reversed = false) : Attribute
{
    public string SourceFieldName { get; } = sourceFieldName;

    public bool Reversed { get; } = reversed;
}
