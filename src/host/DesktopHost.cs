using System.Reflection;
using Engine;

namespace Korvath.Host;

/// <summary>
/// Does on a desktop what the Android app around the game would do. It stores files and the keychain, and draws the splash, toasts
/// and the exit dialog. Every other call is only recorded and gets its type's empty value: nothing leaves the machine.
/// </summary>
public sealed class DesktopHost : IHost
{
    /// <summary>The scene object that callbacks are addressed to.</summary>
    public const string Receiver = "NativePluginEventHandler";

    private readonly Dictionary<string, Func<HostCall, object?>> _methods = [];
    private readonly Dictionary<string, string> _metaData = [];
    private readonly HostRequests _requests;

    /// <param name="folder">Where the host keeps its own files.</param>
    /// <param name="channel">The distribution channel, such as "A024".</param>
    public DesktopHost(string folder, string channel)
    {
        _metaData["UMENG_CHANNEL"] = channel;
        _requests = new HostRequests(folder, MetaData);
        var files = new FilesFolder(Path.Combine(folder, "files"));

        Answer("openProtocol", call => _requests.Reply(HostRequest.Parse(call.Text)));
        Answer("getLanguage", _ => DeviceLanguage.Code);
        Answer("readFromAssets", call => PackagedFiles.Read(call.Text));
        Answer("checkFileInFilesDir", call => files.Has(call.Text));
        Answer("readFromFilesDir", call => files.Read(call.Text));
        On("writeToFilesDir", call => files.Write(call.Text, call.Argument<byte[]>(1)));
        On("runOnUiThread", call => Messages.Post(() => call.Argument<Action>(0)?.Invoke()));
        On("startSplash", _ => SplashCover.Show(() => IsStartupOver(), EndSplash));
        On("intoGame", _ => SplashCover.Remove());
        On("removeSplashView", _ => SplashCover.Remove());
        On("showToast", call => Toast.Show(call.Text));
        On("makeText", call => Toast.Show(call.Text));
        On("showExitGameDialog", _ => ExitDialog.Toggle(leave: Runtime.RequestQuit));
    }

    /// <summary>Whether the game's start-up steps have ended, well or badly. The splash lasts until they have.</summary>
    public Func<bool> IsStartupOver { get; init; } = () => true;

    /// <summary>What the game has asked of the host lately.</summary>
    public CallRecord Calls { get; } = new();

    /// <summary>Sends one of the host's callbacks. It arrives between frames.</summary>
    public void Send(string callback, string argument = "") => Messages.Post(Receiver, callback, argument);

    /// <summary>Calls, by name, a method of a listener that the game handed over with a call. It arrives between frames.</summary>
    public void Tell(object listener, string method, params object?[] arguments)
    {
        var target = listener.GetType().GetMethod(method) ?? throw new MissingMethodException(listener.GetType().Name, method);
        Messages.Post(() => target.Invoke(listener, BindingFlags.DoNotWrapExceptions, null, arguments, null));
    }

    /// <summary>Sets how a method is answered from now on.</summary>
    public void Answer(string method, Func<HostCall, object?> answer) => _methods[method] = answer;

    /// <summary>Has an open-protocol path succeed from now on, with the answer as its data.</summary>
    public void AnswerRequest(string path, Func<HostRequest, object?> answer) => _requests.Answer(path, answer);

    public void SetMetaData(string key, string value) => _metaData[key] = value;

    public string? MetaData(string key) => _metaData.GetValueOrDefault(key);

    public void Call(string className, string method, params object?[] arguments) => Call<object>(className, method, arguments);

    /// <summary>No two of the host's classes share a method's name, so the name alone decides.</summary>
    public T? Call<T>(string className, string method, params object?[] arguments)
    {
        var call = new HostCall(className, method, arguments);
        Calls.Add(call);
        return _methods.GetValueOrDefault(method)?.Invoke(call) is T answer ? answer : Empty<T>();
    }

    private static T? Empty<T>() => "" is T text ? text : Array.Empty<byte>() is T bytes ? bytes : default;

    /// <summary>If start-up broke off before it made the receiver, the init scene is told directly: a child cannot read a log.</summary>
    private static void EndSplash() => Messages.Post(() =>
    {
        if (Scenes.Find(Receiver)?.Send("END_SPLASH") == true)
            return;
        foreach (var root in Scenes.Roots.ToList())
            root.Send("EndInitScene");
    });

    private void On(string method, Action<HostCall> act) => Answer(method, call =>
    {
        act(call);
        return null;
    });
}
