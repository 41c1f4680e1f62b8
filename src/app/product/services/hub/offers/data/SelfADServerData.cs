namespace Tellimo.Product.Zentra;

/// <summary>One offer as the app server lists it. Times are Unix seconds.</summary>
public sealed class SelfADServerData
{
    public string? logo;
    public uint starttime;

    /// <summary>One of <see cref="SelfADServerDataType"/>.</summary>
    public string? type;

    public uint endtime;
    public string? version;
    public string? update_time;

    /// <summary>The module that it advertises.</summary>
    public string? child_code;

    public string? app_name;
    public SelfADServerAudio?[]? audio;
}

/// <summary>One spoken line of a listed offer.</summary>
public sealed class SelfADServerAudio
{
    public string? url;
    public string? content;
    public string? name;
}

/// <summary>The server's codes for the kinds of offer.</summary>
public static class SelfADServerDataType
{
    public const string UPDATE = "1";
    public const string REGULAR = "2";
    public const string MODULE = "3";
    public const string INSTALL = "4";
}
