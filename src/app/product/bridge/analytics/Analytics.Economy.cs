/*
 * Each report goes through Send, which hands the host a method name with its arguments and writes
 * the Chinese line in the editor. The double overloads only narrow to float and pass on to the
 * float ones, so the host gets one numeric type. Sources travel as numbers, while the editor line
 * shows the enum's names.
 */
namespace Tellimo.Product;

// Levels, items and coins.
public static partial class Analytics
{
    public static void StartLevel(string level) => Send("进入关卡:" + level, "ugStartLevel", level);

    public static void FinishLevel(string level) => Send("通过关卡:" + level, "ugFinishLevel", level);

    public static void FailLevel(string level) => Send("未通过关卡:" + level, "ugFailLevel", level);

    public static void SetUserLevel(int level) => Send("玩家等级统计:" + level, "ugSetPlayerLevel", level);

    public static void Use(string item, int amount, float price) =>
        Send($"使用道具(ID:{item},数量:{amount},单价:{price})", "ugUse", item, amount, price);

    /// <summary>
    /// The cast picks the float overload; without it this method would call itself without end.
    /// </summary>
    public static void Use(string item, int amount, double price) => Use(item, amount, (float)price);

    public static void Buy(string item, int amount, float price) =>
        Send($"购买道具(ID:{item},数量:{amount},单价:{price})", "ugBuy", item, amount, price);

    public static void Buy(string item, int amount, double price) => Buy(item, amount, (float)price);

    public static void Bonus(float coin, BonusSource source) => Send($"金币来源(来源方式:{source},数量:{coin})", "ugBonus", coin, (int)source);

    public static void Bonus(double coin, BonusSource source) => Bonus((float)coin, source);

    /// <summary>
    /// Shares the host method ugBonus with the coin form; only the argument list differs.
    /// </summary>
    public static void Bonus(string item, int amount, float price, BonusSource source) =>
        Send($"道具来源(名称:{item},数量:{amount},单价:{price},奖励方式:{source})", "ugBonus", item, amount, price, (int)source);

    public static void Bonus(string item, int amount, double price, BonusSource source) => Bonus(item, amount, (float)price, source);

    public static void Pay(float cash, PaySource source, float coin) => SendPayment(cash, (int)source, $"{source}", coin);

    public static void Pay(float cash, int source, float coin) => SendPayment(cash, source, $"{source}", coin);

    /// <summary>
    /// The host takes the coins before the source, unlike Pay. Pay(6, PaySource.支付宝, 60) sends 6,
    /// 60, 2 and shows 支付宝 as the ID; the int overload given 2 shows 2.
    /// </summary>
    private static void SendPayment(float cash, int source, string sourceName, float coin) =>
        Send($"充值(ID:{sourceName},消费金额:{cash},虚拟币:{coin})", "ugPay", cash, coin, source);
}
