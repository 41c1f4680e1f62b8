using System.Globalization;
using Engine;

namespace Tellimo.Product;

/// <summary>The child's name and birthday, which the host keeps in its keychain.</summary>
public static class ParentCenterData
{
    private const string NicknameKey = "nickname";
    private const string NameKey = "PCData_Name";
    private const string BirthdayKey = "PCData_Birthday";
    private const string DateFormat = "yyyyMMdd";
    private const int OldestAge = 10;

    public static string? BabyName
    {
        get => KeyChainPrefs.GetKeyChain(NicknameKey) is { Length: > 0 } nickname ? nickname : KeyChainPrefs.GetKeyChain(NameKey);
        set => KeyChainPrefs.SetKeyChain(NicknameKey, value);
    }

    /// <summary>The birthday as eight digits; today's date when none is stored.</summary>
    public static string Birthday
    {
        get => StoredBirthday() ?? Today;
        set => KeyChainPrefs.SetKeyChain(BirthdayKey, value);
    }

    public static bool IsBirthdaySet => Birthday != Today;

    /// <summary>The age in whole years, from 0 to 10. It goes up on the first day of the birthday's month.</summary>
    public static int BabyAge
    {
        get
        {
            var birthday = Birthday;
            var year = int.Parse(birthday[..4], CultureInfo.InvariantCulture);
            var month = int.Parse(birthday[4..6], CultureInfo.InvariantCulture);
            var now = Clock.Now;
            var months = 12 * (now.Year - year) + now.Month - month;
            return Math.Clamp(months / 12, 0, OldestAge);
        }
    }

    private static string Today => Clock.Now.ToString(DateFormat, CultureInfo.InvariantCulture);

    private static string? StoredBirthday()
    {
        try
        {
            var stored = KeyChainPrefs.GetKeyChain(BirthdayKey);
            return stored?.Length == DateFormat.Length && stored.All(char.IsAsciiDigit) ? stored : null;
        }
        catch (Exception error)
        {
            Log.Error(error.StackTrace ?? error.Message);
            return null;
        }
    }
}
