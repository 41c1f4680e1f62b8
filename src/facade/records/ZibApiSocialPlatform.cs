namespace Tellimo.Vomo.ZibApi.DataConvert;

/// <summary>Where something can be shared, by the host's numbers.</summary>
public enum ZibApiSocialPlatform
{
    SINA = 1,
    WEIXIN = 22,
    WEIXIN_CIRCLE = 23,
    QQ = 24,
    QZONE = 6,
}
