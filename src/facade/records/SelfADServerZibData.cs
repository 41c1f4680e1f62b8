namespace Tellimo.Vomo.ZibApi.DataConvert;

/// <summary>One offer as the app server lists it. It is valid from its start to its end, both in Unix seconds.</summary>
public class SelfADServerZibData
{
    public string? logo;
    public uint starttime;
    public string? type;
    public uint endtime;
    public string? version;
    public string? update_time;

    /// <summary>The module that the offer belongs to.</summary>
    public string? child_code;

    public string? app_name;
    public SelfADServerAudioZibData[]? audio;
}
