/*
 * SetPlayTime and EndPlay work the same way: GetData reads the stored list and merges it with the
 * built-in one, the entries are edited, and SetData writes the whole list back. GetData itself
 * stores nothing, so its merge lasts only when a caller saves. Closing all games at start-up
 * clears marks left by a session that ended during play.
 */
using System.Globalization;
using Engine;
using Tellimo.Vomo;
using Tellimo.Vomo.Internal;

namespace Tellimo.Product;

/// <summary>Keeps the hub's list of its games in the host's preferences. As a start-up step it closes them all.</summary>
public sealed class SubPackageHandler : IAppInitializer
{
    private const string PreferenceKey = "child_package_list";
    private const string BuiltInList = "ZentraSubPackageData";

    public void Initialize()
    {
        if (!VomoCfg.App.IsZentra())
        {
            ULog.Info("SPH Skip Initialize, Reason: Not Zentra");
            return;
        }

        Log.Info("SPH Initializing");
        EndPlay();
        Log.Info("SPH Initialized.");
    }

    /// <summary>Stamps a game as being played now, or closes it with the given value as its time.</summary>
    public static void SetPlayTime(string name, SubPackageTimeSettings settings = SubPackageTimeSettings.Now)
    {
        Log.Info($"SPH SetPlayTime: {name}, settings:{settings}");
        var list = GetData();
        // An unknown name saves nothing. Otherwise Now stores the current time with "1", while
        // NotDeletable stores "-1" with "0".
        if (list.Find(entry => entry.name == name) is not { } played)
            return;

        (played.timestamp, played.isOpen) = settings == SubPackageTimeSettings.Now
            ? (TimeUtil.TimeStampToString(Clock.Now), "1")
            : (((int)settings).ToString(CultureInfo.InvariantCulture), "0");
        SetData(list);
        Log.Info("SPH SetPlayTime Success.");
    }

    /// <summary>
    /// Leaves the timestamps alone, so the time of last play survives.
    /// </summary>
    public static void EndPlay()
    {
        var list = GetData();
        list.ForEach(entry => entry.isOpen = "0");
        SetData(list);
    }

    /// <summary>The stored list, brought in line with the one that is built into the app.</summary>
    public static List<SubPackageHandlerData> GetData()
    {
        var stored = OpenProtocol.InvokeDirectly("base/getSharedPreferences", new { key = PreferenceKey })?.AsString();
        if (stored != null)
            Log.Info("SPH GetData: " + stored);
        var list = Parse(stored) ?? [];
        // Without a readable built-in list there is nothing to compare with, so the stored entries
        // are returned unchanged.
        if (Parse(BuiltIn.Load<TextAsset>(BuiltInList)?.Text) is not { } shipped)
            return list;

        // A game that is no longer built in loses its entry, and its play time with it.
        list.RemoveAll(entry => !shipped.Exists(game => game.name == entry.name));
        var parent = GetParentFolder();
        Log.Info("SPH ParentFolder: " + parent);
        foreach (var game in shipped)
        {
            // A stored entry keeps its timestamp and isOpen, but both paths are taken anew from
            // the built-in list, so a changed parent folder reaches old entries too.
            var entry = list.Find(entry => entry.name == game.name);
            if (entry == null)
            {
                // Equals NotDeletable, and replaces whatever time the built-in list carries.
                game.timestamp = "-1";
                list.Add(entry = game);
            }

            (entry.subpkgPath, entry.iconPath) = (Below(parent, game.subpkgPath), Below(parent, game.iconPath));
        }

        return list;
    }

    /// <summary>
    /// Replaces the stored value as a whole, so pass the full list: a built-in game left out comes
    /// back from GetData with "-1" as its time.
    /// </summary>
    public static void SetData(List<SubPackageHandlerData> list)
    {
        var value = TLJson.Serialize(list);
        Log.Info("SPH SetData: " + value);
        OpenProtocol.Invoke("base/setSharedPreferences", new { key = PreferenceKey, value });
    }

    /// <summary>
    /// Falls back to the data folder when no type is named or found, when it is not an
    /// ISubPackagePathGetter, or when its path is null. The type needs a public parameterless
    /// constructor.
    /// </summary>
    public static string GetParentFolder()
    {
        var name = VomoCfg.App.GetString("sub_package_parent_folder");
        Log.Info("SPH GetParentFolder: " + name);
        var getter = string.IsNullOrEmpty(name) ? null : ReflectionUtil.SearchType(name);
        return Attempt.OrDefault(() => getter == null ? null : (Activator.CreateInstance(getter) as ISubPackagePathGetter)?.GetPath())
            ?? Device.Current.DataFolder;
    }

    /// <summary>
    /// Avoids adding the parent twice: with parent "/data", "/data/games/a" stays as it is, whereas
    /// "games/a" is joined to it.
    /// </summary>
    private static string Below(string parent, string? path) => path?.Contains(parent) == true ? path : PathUtil.Build(parent, path ?? "");

    private static List<SubPackageHandlerData>? Parse(string? text) => OutsideJson.Parse(text)?.ToRecords<SubPackageHandlerData>();
}
