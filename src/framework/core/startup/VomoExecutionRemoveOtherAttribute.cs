namespace Tellimo.Vomo;

/// <summary>Names another step that this one displaces; see <see cref="VomoExecutionOrderUtil.RemoveItemsByAttribute"/>.</summary>
[AttributeUsage(AttributeTargets.Class, AllowMultiple = true, Inherited = false)]
public sealed class VomoExecutionRemoveOtherAttribute(string typeFullName) : Attribute
{
    public string TypeFullName { get; } = typeFullName;
}
