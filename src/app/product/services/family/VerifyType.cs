namespace Tellimo.Product;

/// <summary>The kinds of parental gate that the host can show.</summary>
public enum VerifyType
{
    ParentVerify = 1,
    ParentCenterVerify,
    WifiVerify,
    KidVerify,
    WelcomeRe,
    WifiVerifyNoSound,
}
