using System.Net;
using System.Text;
using Engine;

namespace Tellimo.Vomo.AssetBundleManager;

/// <summary>Builds the requests to the download services, and signs those that ask where files lie. It logs no key or signature.</summary>
public static class TellimoSigner
{
    private const string StandbyDomainKey = "h03本地存储的域名";
    private const string SignatureField = "Signature=";
    private const string KeptInPaths = "-_.!~*'();/?:@&=+$,";

    private static readonly KeyValuePair<string, string>[] AndroidForm = [new("platform", "2")];

    public static string getDomainUrl => DownloadSettings.ServiceUrl + "/api.php/v3/rs";

    public static string getResRealUrl => DownloadSettings.ServiceUrl + "/api.php/v3/get_file_url";

    public static string getStandbyDomainUrl => DownloadSettings.StandbyServiceUrl + "/api.php/UserNet/bakDomain/flag/1";

    public static string getDomainJsonUrl => DownloadSettings.DomainListUrl + "/apijson/3d/resourse_2_0.json";

    /// <summary>The domain to download from when no service can say; kept across runs.</summary>
    public static string NowStandbyDomainUrl
    {
        get => AppSettings.Current.GetString(StandbyDomainKey, DownloadSettings.StandbyDomain) ?? "";
        set => AppSettings.Current.SetValue(StandbyDomainKey, value);
    }

    /// <summary>The path from a domain to the folders of the packages' icons.</summary>
    public static string CommonMidUrl =>
        $"Public/Ploxfile/{Uri.EscapeDataString(DownloadSettings.IconFolder).Replace("%", "%25")}/{Common.Build_Path}/";

    /// <summary>The domain list that was read last.</summary>
    public static DomainJsonData? jsonData { get; set; }

    /// <summary>Signs a path for some seconds, and returns the service's address with the three values as an unescaped query.</summary>
    public static string Encrypt(string resourcePath, out string accessKey, out ulong expires, out string signature, int seconds)
    {
        accessKey = KeyValueList.GetValue("accessKey");

        // The service judges by the real time, from which the game's clock may have drifted.
#pragma warning disable RS0030 // The server checks the expiry against the real time.
        expires = TimeUtil.ToTimeStamp(DateTime.Now.AddSeconds(seconds));
#pragma warning restore RS0030
        var path = Web.Escape(resourcePath, letter => char.IsAsciiLetterOrDigit(letter) || KeptInPaths.Contains(letter));
        var secret = Convert.ToBase64String(Encoding.UTF8.GetBytes(KeyValueList.GetValue("secretKey")));
        signature = SignatureFormat.Scramble($"{DownloadSettings.Tag}|{expires}|{path}|{secret}", unchecked((int)expires));
        return $"{getResRealUrl}?AccessKey={accessKey}&Expires={expires}&{SignatureField}{signature}";
    }

    /// <summary>Whether a text made by <see cref="Encrypt"/> holds a well-formed signature with our tag.</summary>
    public static bool Decrypt(string message)
    {
        try
        {
            var parts = SignatureFormat.Unscramble(message.Split(SignatureField, 2)[1]).Split('|');
            if (parts[0] != DownloadSettings.Tag)
                return false;
            _ = Convert.FromBase64String(parts[3]);
            return true;
        }
        catch (Exception error) when (error is FormatException or ArgumentException or IndexOutOfRangeException)
        {
            // The error's own message may quote the signature.
            Log.Exception(new FormatException("The signature is malformed."));
            return false;
        }
    }

    /// <summary>Starts asking where the files of a path really lie.</summary>
    public static WebCall CreateWWW(string resourcePath, int seconds)
    {
        Encrypt(resourcePath, out var accessKey, out var expires, out var signature, seconds);
        return WebCall.Post(getResRealUrl, [new("AccessKey", accessKey), new("Expires", $"{expires}"), new("Signature", signature)]);
    }

    /// <summary>Asks the same and blocks for the answer, which is empty when the service names no path.</summary>
    /// <exception cref="HttpRequestException">The service did not answer.</exception>
    public static string GetTrueUrl(string resourcePath, int seconds)
    {
        Encrypt(resourcePath, out var accessKey, out var expires, out var signature, seconds);
        var body = Encoding.ASCII.GetBytes($"AccessKey={accessKey}&Expires={expires}&{SignatureField}{WebUtility.UrlEncode(signature)}");
        using var call = WebCall.Post(getResRealUrl, body, [new("Content-Type", WebCall.FormType)]);
        ResLoader.YieldToStop(call);
        if (call.Status == 0)
        {
            Log.Error("资源地址解析出错 " + call.Error);
            throw new HttpRequestException(call.Error);
        }

        if (call.Status != 200)
            return "";
        var url = ServiceAnswer.Parse(call.Text)?.Text("url") ?? "";
        if (url == "")
            Log.Error("资源地址解析出错：JSONNode解析出错");
        return url;
    }

    public static WebCall GetDomainUrl() => WebCall.Post(getDomainUrl, AndroidForm);

    public static WebCall GetStandbyDomainUrl() => WebCall.Post(getStandbyDomainUrl, AndroidForm);
}
