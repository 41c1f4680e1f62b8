/*
 * Converts channels to and from their names and tests them against fixed groups. The three groups
 * share no channel, so a Chinese international channel does not count as international. Text goes
 * through FromString, which checks the declared names before parsing because Enum.Parse alone
 * would also take a number such as "3".
 */
using static Tellimo.Vomo.NuboChannel;

namespace Tellimo.Vomo;

/// <summary>The names of channels, and the groups of them that switch features on and off.</summary>
public static class NuboChannelHelper
{
    /// <summary>
    /// Each call builds a new array, so a caller may change the result without altering the group.
    /// </summary>
    public static NuboChannel[] GetInternationalChannels() => [A005, A024, A030];

    public static NuboChannel[] GetChineseInternationalChannels() => [A004, A023, A016, A022];

    public static NuboChannel[] GetPureChannels() => [A000];

    public static string[] GetInternationalChannelsString() => ToChannelStringArray(GetInternationalChannels());

    /// <summary>The channel of that name, in any letter case.</summary>
    /// <exception cref="ArgumentException">No channel has the name.</exception>
    public static NuboChannel FromString(string? channelStr) =>
        Enum.GetNames<NuboChannel>().Contains(channelStr, StringComparer.OrdinalIgnoreCase)
            ? Enum.Parse<NuboChannel>(channelStr!, ignoreCase: true)
            : throw new ArgumentException($"\"{channelStr}\" names no channel.", nameof(channelStr));

    /// <summary>
    /// Letter case counts here, unlike in FromString: "a005" does not equal A005, and null equals
    /// no channel.
    /// </summary>
    public static bool Equals(NuboChannel channel, string? channelStr) => channel.ToString() == channelStr;

    public static bool IsInternationalChannel(this NuboChannel channel) => GetInternationalChannels().Contains(channel);

    /// <summary>
    /// An unknown name raises an ArgumentException instead of answering false.
    /// </summary>
    public static bool IsInternationalChannel(string channelString) => IsInternationalChannel(FromString(channelString));

    public static bool IsChineseInternationalChannels(this NuboChannel channel) => GetChineseInternationalChannels().Contains(channel);

    public static bool IsPurePackeageChannel(this NuboChannel channel) => GetPureChannels().Contains(channel);

    /// <summary>
    /// Order and repeats are kept; one unknown name fails the whole conversion.
    /// </summary>
    public static NuboChannel[] ToNuboChannelArray(IEnumerable<string> names) => [.. names.Select(FromString)];

    public static string[] ToChannelStringArray(IEnumerable<NuboChannel> channels) => [.. channels.Select(channel => channel.ToString())];
}
