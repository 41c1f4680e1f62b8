/*
 * Analytics.Pay sends a member as its number, counted up from AppStore = 1, so the order must
 * stay.
 */
namespace Tellimo.Product;

/// <summary>How a top-up was paid.</summary>
public enum PaySource
{
    AppStore = 1,
    支付宝,
    网银,
    财付通,
    移动,
    联通,
    电信,
    Paypal,
    Source9,
    Source10,
    Source11,
    Source12,
    Source13,
    Source14,
    Source15,
    Source16,
    Source17,
    Source18,
    Source19,
    Source20,
}
