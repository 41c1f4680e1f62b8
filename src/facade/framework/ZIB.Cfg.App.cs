/*
 * Reads application settings through six named classes, five in the framework module and one in
 * its internal module. The member's name is the method looked up, so a setting must be asked of
 * the target that declares it; moving a member to another target changes the lookup even if its
 * name stays.
 */
using Korvath.Facade;
using static Korvath.Facade.Argument;
using static Korvath.Facade.Target;

public static partial class ZIB
{
    public static partial class Cfg
    {
        /// <summary>The section "app" of the configuration.</summary>
        public static class App
        {
            private static readonly Target Bundles = InFramework("AssetBundleManager.GoogleBundleExtension");
            private static readonly Target Audio = InFramework("VomoCfgAudioMasterExt");
            private static readonly Target StartUp = InFramework("VomoCfgAppIntiailzierExt");
            private static readonly Target SceneLoader = InFramework("VomoCfgExtVomoSceneLoaderEntry");
            private static readonly Target Section = InFramework("VomoCfgAppModuleClass");
            private static readonly Target Maker = InFrameworkInternal("VomoConfExtTellimoEntry");

            public static bool GoogleBundleEnabled() => Bundles.Ask<bool>();

            public static bool AudioMasterResourcesModeEnabled() => Audio.Ask<bool>();

            public static bool DisableAudioMasterV2() => Audio.Ask<bool>();

            public static bool DisplayAudioSubtitles() => Audio.Ask<bool>();

            public static bool ManualInitialize() => StartUp.Ask<bool>();

            public static string? LoadingSceneName() => SceneLoader.Ask<string>();

            public static bool Has(string key) => Section.Ask<bool>([Of(key)]);

            /// <summary>
            /// A null result becomes false here, 0 in GetFloat and GetInt, and null in GetString.
            /// The value alone therefore does not tell a stored false or 0 from no answer.
            /// </summary>
            public static bool GetBool(string key) => Section.Ask<bool>([Of(key)]);

            public static float GetFloat(string key) => Section.Ask<float>([Of(key)]);

            public static int GetInt(string key) => Section.Ask<int>([Of(key)]);

            public static string? GetString(string key) => Section.Ask<string>([Of(key)]);

            /// <summary>
            /// The fallback is handed to ZibApi.ReflectInvoke and is not applied by Ask itself, so
            /// a null that comes back from there stays null.
            /// </summary>
            public static string? CodeName() => Maker.Ask<string>(fallback: "");

            /// <summary>
            /// The fallback has to be given: without it a missing answer would turn into false, the
            /// zero value of bool.
            /// </summary>
            public static bool IsCodeNameValid() => Maker.Ask<bool>(fallback: true);

            public static bool NoTellimoAtAll() => Maker.Ask<bool>();

            public static bool IsZentra() => Maker.Ask<bool>();
        }
    }
}
