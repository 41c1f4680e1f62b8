namespace Tellimo.Product.Zentra;

/// <summary>What an offer screen shows and says.</summary>
public sealed class SelfADOutputData
{
    public SelfADType adType;
    public string icon = "";
    public SelfADOutputDataAudio[]? audio = [];
    public string moduleName = "";

    /// <summary>The server gave nothing for this offer.</summary>
    public bool IsDefault => icon == "" && audio is null or [];

    public static SelfADOutputData From(SelfADServerData item) => new()
    {
        icon = item.logo ?? "",
        audio = item.audio?.OfType<SelfADServerAudio>()
            .Select(line => new SelfADOutputDataAudio { content = line.content, url = line.url })
            .ToArray() ?? [],
        moduleName = item.child_code ?? "",
    };
}

/// <summary>One spoken line of an offer.</summary>
public sealed class SelfADOutputDataAudio
{
    public string? content;
    public string? url;
}
