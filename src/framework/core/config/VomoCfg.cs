using System.Globalization;
using System.Text.RegularExpressions;
using Engine;

namespace Tellimo.Vomo;

/// <summary>The build's read-only configuration, loaded from vomo.cfg on first use.</summary>
public sealed class VomoCfg
{
    public const string FileName = "vomo.cfg";

    private const string AppSection = "app";

    private static VomoCfg? current;

    private readonly IniData data;
    private AppClass? app;

    private VomoCfg()
    {
        var text = Attempt.OrDefault(LoadText) ?? "";
        data = Attempt.OrDefault(() => IniData.Parse(text)) ?? new IniData();
        Log.Info("sections:" + data.Sections.Count);
        Log.Info(data.Sections.TryGetValue(AppSection, out var keys) ? "entries:" + keys.Count : "no entries");
    }

    public static VomoCfg Ins => current ??= new VomoCfg();

    public static AppClass App => Ins.app ??= new AppClass(RawFile);

    public static IniData RawFile => Ins.data;

    /// <summary>Loads the text again. Accessors obtained before keep reading the old data.</summary>
    public static void Reload() => current = new VomoCfg();

    private static string? LoadText()
    {
        var loader = ReflectionUtil.FindSubTypesInAllAssemblies<IVomoCfgLoader>().Find(type => type.Name != nameof(DefaultVomoCfgLoader));
        var text = ((IVomoCfgLoader)Activator.CreateInstance(loader ?? typeof(DefaultVomoCfgLoader))!).Load();
        Log.Info("config.ini:\n" + WithoutSecrets(text ?? ""));
        return text;
    }

    /// <summary>Hides the value of every setting whose name ends in "_key", also in a line that is commented out.</summary>
    private static string WithoutSecrets(string text) => Regex.Replace(text, @"(_key[ \t]*=[ \t]*)\S[^\r\n]*", "$1***");

    /// <summary>Reads one section. An absent key is null, zero or false; a value that does not convert raises an error.</summary>
    public class ConfClass(IniData data, string section)
    {
        public OrderedDictionary<string, string> Raw => data[section];

        public string? this[string key] => Raw.GetValueOrDefault(key);

        public bool Has(string key) => Raw.ContainsKey(key);

        public string? GetString(string key) => this[key];

        public bool GetBool(string key) => Convert.ToBoolean(this[key]);

        public int GetInt(string key) => Convert.ToInt32(this[key], CultureInfo.InvariantCulture);

        // Without group separators, so that "1,5" is an error instead of fifteen.
        public float GetFloat(string key) => float.Parse(this[key] ?? "0", NumberStyles.Float, CultureInfo.InvariantCulture);
    }

    /// <summary>Reads the section "app", which holds every key that the system uses.</summary>
    public sealed class AppClass(IniData data) : ConfClass(data, AppSection);
}
