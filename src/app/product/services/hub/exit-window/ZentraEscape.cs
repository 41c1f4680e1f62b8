/*
 * Opens the exit window on a back press, or closes it if it is open. Where a recommendation is
 * allowed, OnCreated requests one and loads the last one kept on the device; while its record or
 * its picture is missing, a timer can repeat the request. An answer goes through HandleEscapeData,
 * which stores the record, then SaveEscapeImage and Keep, which store the picture. OnEscapeClick
 * only reads the two fields that these steps fill, so a press never waits for the network.
 */
using System.Collections;
using Engine;
using Tellimo.Vomo;
using Tellimo.Vomo.Internal;

namespace Tellimo.Product.Zentra;

/// <summary>
/// A back-key module that opens the hub's exit window, with a recommendation once it has fetched one.
/// The controller never chooses it: attach it and call <see cref="NuboEscapeModuleBase.InitEscape"/>.
/// </summary>
public sealed class ZentraEscape : NuboEscapeModuleBase
{
    private const string SettingsKey = "ZentraEscape";
    private const float RetrySeconds = 30;
    private const float PictureSeconds = 30;

    private TLServerDataExchange? sde;
    private ZentraEscapeData? escapeData;
    private Texture? escapeImage;

    public static string EscapeImagePath => PathUtil.Build(Device.Current.DataFolder, "tl-product/zentra-escape-image.png");

    /// <summary>
    /// Checked from left to right, so on channel A000 neither the shutdown state nor the host's
    /// metadata is asked for.
    /// </summary>
    private static bool MayRecommend => BasicEntry.Ins.Channel() != NuboChannel.A000
        && SharedPreferences.GetShutdownState()
        && !string.IsNullOrEmpty(OpenProtocol.InvokeDirectly("base/getMetaData", new { key = "plugin_admanager" })?.AsString());

    /// <summary>
    /// A record without its picture, or a picture without its record, counts as nothing, and the
    /// window then only asks whether to leave.
    /// </summary>
    private bool HasRecommendation => escapeData != null && escapeImage != null;

    public override void OnEscapeClick()
    {
        if (ZentraEscapeWindow.IsOpen)
        {
            ZentraEscapeWindow.Close();
            return;
        }

        // Open must come first, because it creates the window that Ins returns; Ins stays null if
        // the template cannot be loaded.
        ZentraEscapeWindow.Open();
        if (HasRecommendation)
            ZentraEscapeWindow.Ins?.SetInfo(escapeData, escapeImage);
        else
            ZentraEscapeWindow.Ins?.ChangeToNoInfoMode();
    }

    protected override void OnCreated()
    {
        if (!MayRecommend)
            return;

        StartRoutine(GetEscapeData());
        if (Attempt.Run(LoadStored) && !HasRecommendation)
            TimerSystem.Interval(this, RetrySeconds, _ => Retry());
    }

    private void LoadStored()
    {
        escapeData = TLJson.Deserialize(AppSettings.Current.GetString(SettingsKey, ""))?.To<ZentraEscapeData>();
        if (File.Exists(EscapeImagePath))
            escapeImage = Texture.Decode(File.ReadAllBytes(EscapeImagePath));
    }

    private void Retry()
    {
        if (HasRecommendation)
            TimerSystem.RemoveTimer(this);
        else
            StartRoutine(GetEscapeData());
    }

    private IEnumerator GetEscapeData()
    {
        sde?.Abort();
        var question = TLJson.Serialize(new
        {
            app_key = BasicEntry.Ins.Identifier(),
            platform = TLServerDataExchange.GetPlatformNumber(),
            lang = BasicEntry.Ins.GetLanguage(),
        });
        yield return sde = new TLServerDataExchange("api.php/v4/getCloseImage", question, HandleEscapeData);
    }

    private void HandleEscapeData(List<TLJsonObject?>? items)
    {
        sde = null;
        // An answer without a record changes nothing, so a stored recommendation stays in use.
        if (items?.FirstOrDefault()?.To<ZentraEscapeData>() is not { } data)
            return;

        escapeData = data;
        AppSettings.Current.SetValue(SettingsKey, TLJson.Serialize(data));

        // The request would also read a local file, which is not for the server to ask.
        if (Web.IsAddress(data.image))
            StartRoutine(SaveEscapeImage(data.image!));
        else
            Log.Warning($"The recommendation's picture \"{data.image}\" is not on the web.");
    }

    private IEnumerator SaveEscapeImage(string url)
    {
        yield return new BetterWWW(url, download => Attempt.Run(() => Keep(download.Bytes)), null, PictureSeconds);
    }

    private void Keep(byte[] file)
    {
        // Decoded first, so that garbage never replaces a good picture.
        var picture = Texture.Decode(file) ?? throw new InvalidDataException("The recommendation's picture is damaged.");
        // The field changes only after the write, so if writing throws, the picture in use stays
        // the same.
        SafeFile.Write(EscapeImagePath, file);
        Log.Info("File Saved to: " + EscapeImagePath);
        escapeImage = picture;
    }
}
