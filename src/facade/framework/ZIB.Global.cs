/*
 * Gathers general helpers that are spread over four classes: two in the framework's modules and
 * two in the product's main module. Each member picks its target field and is looked up there
 * under its own name. Members on Entry also pass a fallback for ReflectInvoke to use, whose
 * runtime type has to fit the cast in Ask.
 */
using Korvath.Facade;
using Tellimo.Vomo;
using static Korvath.Facade.Argument;
using static Korvath.Facade.Target;

public static partial class ZIB
{
    /// <summary>Everyday odds and ends: JSON, the channel, the language, the keychain and muting.</summary>
    public static class Global
    {
        private static readonly Target Basics = InFramework("GlobalModule");
        private static readonly Target Entry = InFrameworkInternal("BasicEntryInternalExt");
        private static readonly Target KeyChain = InProduct("GlobalZibApi");
        private static readonly Target Audio = InProduct("TLAudio");

        public static bool IsInMainThread() => Basics.Ask<bool>();

        /// <summary>
        /// The declared type is object whatever the caller passes, so a null still counts as one
        /// argument of type object.
        /// </summary>
        public static string? ToJson(object? obj) => Basics.Ask<string>([Of(obj)]);

        public static TLJsonObject? FromJson(string jsonStr) => Basics.Ask<TLJsonObject>([Of(jsonStr)]);

        /// <summary>
        /// Both FromJson overloads send the same name and the same string; only the type argument
        /// tells the generic one apart.
        /// </summary>
        public static T? FromJson<T>(string jsonStr) => Basics.Ask<T>([Of(jsonStr)], typeof(T));

        public static string? CodeName() => Entry.Ask<string>(fallback: "");

        /// <summary>
        /// This fallback is the enum value and the one in ChannelString is its name as text. Change
        /// them together, or the two will disagree when there is no answer.
        /// </summary>
        public static NuboChannel Channel() => Entry.Ask<NuboChannel>(fallback: NuboChannel.A000);

        public static string? ChannelString() => Entry.Ask<string>(fallback: "A000");

        public static bool IsChannelInternational() => Entry.Ask<bool>(fallback: false);

        public static bool IsKindofInternational() => Entry.Ask<bool>(fallback: false);

        public static bool IsChineseInternational() => Entry.Ask<bool>(fallback: false);

        public static bool IsSimplifiedChineseOnly() => Entry.Ask<bool>(fallback: false);

        public static bool IsLanguageKindofChinese() => Entry.Ask<bool>(fallback: false);

        public static string? GetLanguage() => Entry.Ask<string>(fallback: "zh");

        /// <summary>
        /// CallLog looks for "KeyChain" in the method name and then writes *** in place of the
        /// result or the error message, so the name also controls what is logged.
        /// </summary>
        public static void KeyChainSet(string key, string value) => KeyChain.Call([Of(key), Of(value)]);

        public static string? KeyChainGet(string key) => KeyChain.Ask<string>([Of(key)]);

        public static void KeyChainDel(string key) => KeyChain.Call([Of(key)]);

        /// <summary>
        /// Goes through the overload below, so the target is only ever asked for the version with
        /// two bools.
        /// </summary>
        public static void SetMuteAll(bool mute) => SetMuteAll(mute, exceptTLAudio: true);

        public static void SetMuteAll(bool mute, bool exceptTLAudio) => Audio.Call([Of(mute), Of(exceptTLAudio)]);
    }
}
