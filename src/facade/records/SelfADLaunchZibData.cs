namespace Tellimo.Vomo.ZibApi.DataConvert;

/// <summary>The launch parameters of a jump from one app into another.</summary>
public class SelfADLaunchZibData
{
    public string? fromAppKey;

    /// <summary>The module that the jump opens.</summary>
    public string? subPackageName;
}
