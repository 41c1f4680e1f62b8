namespace Tellimo.Vomo.ZibApi.DataConvert;

/// <summary>The kinds of parental gate.</summary>
public enum ParentCenterVerifyType
{
    ParentVerify = 1,
    ParentCenterVerify = 2,
    WifiVerify = 3,
    KidVerify = 4,
    WelcomeRe = 5,
    WifiVerifyNoSound = 6,
}
