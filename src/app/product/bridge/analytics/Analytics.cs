/*
 * Event methods pass their name through Report, which hashes it on request, and then through Send,
 * which calls the host and writes a line in the editor. Both run inside Attempt.Run, so a failure
 * in building or sending a report stays away from the caller. Page reports skip Report, since
 * their names are not hashed, and EventWithDic skips both. The other parts of the class build on
 * Send in the same way.
 */
using Engine;
using Tellimo.Vomo;

namespace Tellimo.Product;

/// <summary>Reports usage through the host. A report that fails is logged and lost; play never notices.</summary>
public static partial class Analytics
{
    /// <summary>What the host expects in place of a key or value that is not given.</summary>
    private const string None = "null";

    private static bool OnAndroid => BasicEntry.Ins.IsAndroidPlatform();

    private static bool OnIOS => BasicEntry.Ins.IsIOSPlatform();

    /// <summary>
    /// The hash, if asked for, is made once in Report, and both host calls get the same finished
    /// name.
    /// </summary>
    public static void Event(string eventName, bool toHash = false, bool isOstrel = false) => Report(eventName, toHash, name =>
    {
        if (OnIOS)
            NuboIOS.Eventid(name, isOstrel);
        Send(name, "sendEventUMeng", name);
    });

    public static void Event(string eventName, string? label, bool toHash = false, bool isOstrel = false)
    {
        Engine.Log.Info($"{eventName} {label}");
        Report(eventName, toHash, name =>
        {
            if (OnIOS)
                NuboIOS.Eventid(name, label, isOstrel);
            Send($"{name}:{label}", "sendEventUMeng", name, label, isOstrel);
        });
    }

    public static void Event(string eventName, string? key, string? value, bool toHash = false, bool isOstrel = false) =>
        Report(eventName, toHash, name =>
        {
            if (OnIOS)
                NuboIOS.Eventid(name, key, value, isOstrel);
            Send($"{name}:{key}:{value}", "sendEventWithMap", name, key, value, isOstrel);
        });

    /// <summary>Sends one event for each attribute.</summary>
    public static void Event(string eventName, Dictionary<string, string> attributes, bool toHash = false, bool isOstrel = false) =>
        Report(eventName, toHash, name =>
        {
            // On other platforms the whole set is dropped here, so not even editor lines are
            // written for it.
            if (!OnAndroid && !OnIOS)
                return;
            // The name is already final, so toHash must stay false: hashing it again would report
            // under a different id. Each inner call has its own Attempt.Run, so one failed
            // attribute does not stop the rest. An empty dictionary sends nothing.
            foreach (var (key, value) in attributes)
                Event(name, key, value, toHash: false, isOstrel);
        });

    /// <summary>Sends one counted event that carries all the attributes.</summary>
    public static void Event(string eventName, Dictionary<string, string> attributes, int value, bool toHash = false) =>
        Report(eventName, toHash, name =>
        {
            // The editor line lists the count first and then a row per attribute: name e, value 2
            // and a=1 give "e:2" followed by "e:a:1".
            var line = $"{name}:{value}\t\n" + string.Concat(attributes.Select(pair => $"\t{name}:{pair.Key}:{pair.Value}\t\n"));
            // The host gets its own copy of the dictionary, not the caller's instance.
            Send(line, "sendEventUMeng", name, new Dictionary<string, string>(attributes), value);
        });

    /// <summary>Sends the attributes as JSON. Unlike the other reports, a failure here reaches the caller.</summary>
    public static void EventWithDic(string eventName, Dictionary<string, object?> attributes) =>
        NuboAndroid.CallStatic("sendEventUMengWithJson", eventName, TLJson.Serialize(attributes));

    /// <summary>
    /// A key or value left out goes to the host as the text "null", not as a null reference.
    /// </summary>
    public static void EventBegin(string eventName, bool toHash = false, string? key = None, string? value = None) =>
        Report(eventName, toHash, name => Send($"事件开始({name}:{key}:{value})", "onEventBegin", name, key, value));

    /// <summary>
    /// The label takes the key's place and the value keeps its default, so ("a", "b") sends a, b,
    /// "null". The bool in second place selects the longer overload.
    /// </summary>
    public static void EventBegin(string eventName, string? label, bool toHash = false) => EventBegin(eventName, toHash, label);

    public static void EventEnd(string eventName, bool toHash = false, string? key = None, string? value = None) =>
        Report(eventName, toHash, name => Send($"事件结束({name}:{key}:{value})", "onEventEnd", name, key, value));

    public static void EventEnd(string eventName, string? label, bool toHash = false) => EventEnd(eventName, toHash, label);

    public static void EventDuration(string eventName, string? label, int milliseconds, bool toHash = false) =>
        Report(eventName, toHash, name => Send($"事件时长({name}:{label}:{milliseconds})", "sendDurationUMeng", name, label, milliseconds));

    /// <summary>
    /// Passes None as the label, so the host method gets three arguments from both overloads.
    /// </summary>
    public static void EventDuration(string eventName, int milliseconds, bool toHash = false) =>
        EventDuration(eventName, None, milliseconds, toHash);

    public static void PageBegin(string pageName) => Send("页面开始:" + pageName, "beginPage", pageName);

    public static void PageEnd(string pageName) => Send("页面结束:" + pageName, "endPage", pageName);

    /// <summary>The child's age band, as events carry it.</summary>
    public static string GetAgeString6()
    {
        if (!ParentCenterData.IsBirthdaySet)
            return "未设置";
        var age = ParentCenterData.BabyAge;
        // Age 6 still gives "6岁"; from 7 on the band is "6+岁".
        return age < 7 ? $"{age}岁" : "6+岁";
    }

    /// <summary>Writes a line in the editor, where there is no host to report to.</summary>
    public static void Log(string text)
    {
        if (Device.IsEditor)
            Engine.Log.Info(text);
    }

    /// <summary>
    /// The hashing also runs inside Attempt.Run, so a name that cannot be hashed loses the report
    /// instead of throwing at the caller.
    /// </summary>
    private static void Report(string eventName, bool toHash, Action<string> sendUnderName) =>
        Attempt.Run(() => sendUnderName(toHash ? TLFileUtil.GetMD5Hash(eventName) : eventName));

    private static void Send(string editorLine, string method, params object?[] args) => Attempt.Run(() =>
    {
        // The host call comes first, so an editor line means that the call returned without
        // throwing.
        NuboAndroid.CallStatic(method, args);
        Log(editorLine);
    });
}
