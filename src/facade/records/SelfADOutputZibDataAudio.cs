namespace Tellimo.Vomo.ZibApi.DataConvert;

/// <summary>A spoken line of an offer: its text and its address.</summary>
public class SelfADOutputZibDataAudio
{
    public string? content;
    public string? url;
}
