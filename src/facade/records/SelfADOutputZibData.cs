namespace Tellimo.Vomo.ZibApi.DataConvert;

/// <summary>The content of an offer.</summary>
public class SelfADOutputZibData
{
    public SelfADZibDataType adType;
    public string? icon = "";
    public SelfADOutputZibDataAudio[]? audio = [];

    /// <summary>The module that the offer leads to.</summary>
    public string? moduleName = "";

    /// <summary>Whether the offer brings neither an icon nor audio of its own.</summary>
    public bool IsDefault => icon == "" && audio is null or [];
}
