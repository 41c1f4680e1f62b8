using Tellimo.Vomo;
using Tellimo.Vomo.Internal;

namespace Tellimo.Product.Zentra;

/// <summary>The app that the server recommends to a child who is leaving.</summary>
public sealed class ZentraEscapeData
{
    public string? image;
    public string? vertical_image;
    public string? open_url;
    public string? logo;
    public string? app_name;
    public string? app_key;
    public string? app_a005_key;
    public string? oppo_app_key;

    /// <summary>The app's key in this channel's market.</summary>
    [TLJsonIgnore]
    public string? AppKey => BasicEntry.Ins.Channel() switch
    {
        NuboChannel.A016 when !string.IsNullOrEmpty(oppo_app_key) => oppo_app_key,
        NuboChannel.A005 when !string.IsNullOrEmpty(app_a005_key) => app_a005_key,
        _ => app_key,
    };
}
