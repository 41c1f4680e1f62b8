namespace Korvath.Reception;

/// <summary>What each customer says, by the animal in its name.</summary>
public static class RoleVoices
{
    private static readonly Lines Stranger = new("", VoiceType.我的玩具坏了你能帮帮我么, VoiceType.真好看谢谢);

    private static readonly List<Lines> Cast =
    [
        // The rabbit customer's animal, which the toy rabbit shares.
        new("兔子", VoiceType.我的玩具坏了你能帮帮我么, VoiceType.太感谢你啦),
        new("Tamsi", VoiceType.我最爱的玩具坏掉了你能修好它么, VoiceType.真好看谢谢),
        new("狐狸", VoiceType.帮我修一下玩具吧我还不想丢掉它, VoiceType.哇谢谢你),
        new("老鼠", VoiceType.玩具坏掉了你能把它修好么, VoiceType.谢谢你的帮助),
        new("蜂猴", VoiceType.你能帮我修理坏掉的玩具么, VoiceType.我很满意谢谢),
    ];

    /// <summary>Whether a name has one of the five animals in it.</summary>
    public static bool Knows(string customer) => LinesOf(customer) != Stranger;

    public static VoiceType HelpOf(string customer) => LinesOf(customer).Help;

    public static VoiceType ThanksOf(string customer) => LinesOf(customer).Thanks;

    private static Lines LinesOf(string customer) => Cast.Find(lines => customer.Contains(lines.Animal)) ?? Stranger;

    private sealed record Lines(string Animal, VoiceType Help, VoiceType Thanks);
}
