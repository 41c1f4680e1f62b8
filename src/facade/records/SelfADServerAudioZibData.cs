namespace Tellimo.Vomo.ZibApi.DataConvert;

/// <summary>A spoken line of an offer, as the app server lists it.</summary>
public class SelfADServerAudioZibData
{
    public string? url;
    public string? content;
    public string? name;
}
