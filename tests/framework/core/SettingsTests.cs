/*
 * Covers what AppSettings keeps on disk and how it recovers from damage. A change goes through the
 * current store into the main file, and the previous good file becomes the backup. The tests write
 * both files by hand, read a value to trigger loading, then change one to trigger saving, and
 * compare the files byte for byte. The file helper at the end supplies the expected bytes.
 */
using Engine;
using Tellimo.Vomo;

namespace Korvath.Tests.Framework;

public sealed class SettingsTests : IDisposable
{
    private readonly TestGame game = new();

    private static string MainFile => Path.Combine(Device.Current.DataFolder, ".appsettings");

    private static string Backup => MainFile + ".bak";

    public void Dispose() => game.Dispose();

    [FreshTheory]
    [InlineData(typeof(BinaryDataStorage)), InlineData(typeof(JsonDataStorage)), InlineData(typeof(PreferencesDataStorage))]
    public void EveryChangeOutlivesTheRun(Type kind)
    {
        AppSettings.DefaultAppSettingsProviderType = kind;
        var store = AppSettings.Current;
        store.SetValue("hearts", 5);
        store.SetValue("volume", 0.5f);
        store.SetValue("name", "小熊");
        store.SetValue("seen", true);
        store.SetValue("gone", 1);
        store.DeleteKey("gone");

        game.Restart();
        // A new store is loaded after the restart, so the values can come only from storage and
        // not from the memory of the one that wrote them.
        var next = (IAppSettingsProvider)Activator.CreateInstance(kind)!;
        Assert.True(next.Load(new AppSettingsPersistantProvider()));
        Assert.Equal(
            (5, 0.5f, "小熊", true),
            (next.GetInt("hearts"), next.GetFloat("volume"), next.GetString("name"), next.GetObject("seen", false)));
        // The default comes back, which shows that the deletion was stored too.
        Assert.Equal(9, next.GetObject("gone", 9));
    }

    [FreshFact]
    public void ValuesAreCastAndNotConverted()
    {
        AppSettings.Current.SetValue("channel", NuboChannel.A005);
        AppSettings.Current.SetValue("number", 1);
        AppSettings.Current.SetValue<string?>("nothing", null);

        var store = new BinaryDataStorage(new AppSettingsPersistantProvider());
        // An enum and an int can be cast to each other by number, so the channel reads as 7, and
        // the stored 1 becomes A000, not the default.
        Assert.Equal((7, NuboChannel.A000), (store.GetInt("channel"), store.GetObject("number", NuboChannel.None)));
        Assert.Equal(NuboChannel.A005, store.GetObject<object?>("channel", null));
        // A stored null counts as a value, so the default is not used.
        Assert.Null(store.GetString("nothing", "default"));
        // An int is not turned into a float: a boxed value can only be unboxed to its own type.
        Assert.Throws<InvalidCastException>(() => store.GetFloat("number"));
        Assert.Throws<NotSupportedException>(() => new PreferencesDataStorage().SetValue("channel", NuboChannel.A005));
    }

    [FreshTheory]
    [InlineData("empty"), InlineData("zeroed"), InlineData("truncated"), InlineData("foreign"), InlineData("another type")]
    public void ADamagedFileNeverCostsTheLastGoodCopy(string damage)
    {
        var good = FileWithHearts(3);
        File.WriteAllBytes(Backup, good);
        // The last case is a well-formed file that holds an int array where a map is expected, so
        // reading without an error is not enough to accept it.
        File.WriteAllBytes(MainFile, damage switch
        {
            "empty" => [],
            "zeroed" => new byte[good.Length],
            "truncated" => good[..^9],
            "foreign" => [.. "{\"hearts\":9}"u8],
            _ => BinaryUtility.SerializeBinary(new[] { 9 })!,
        });

        Assert.Equal(3, AppSettings.Current.GetInt("hearts"));
        AppSettings.Current.SetValue("hearts", 4);
        // The damaged main file must not be moved over the backup when 4 is saved: it is set aside
        // and the backup keeps 3. The next save, of 5, finds a whole main file and moves its 4
        // into the backup.
        Assert.Equal(good, File.ReadAllBytes(Backup));
        Assert.True(File.Exists(MainFile + ".damaged1"));
        // Like every damaged file, in one line and with no trace.
        Assert.Single(game.Errors);
        Assert.DoesNotContain(game.Lines, line => line.Level == LogLevel.Exception);
        AppSettings.Current.SetValue("hearts", 5);
        Assert.Equal(FileWithHearts(4), File.ReadAllBytes(Backup));
    }

    [FreshTheory]
    [InlineData("whole", 3, "They are taken from the earlier copy, {0}.bak.")]
    [InlineData("damaged", 0, "There is no whole earlier copy, so the settings start afresh.")]
    [InlineData("missing", 0, "There is no whole earlier copy, so the settings start afresh.")]
    public void TheDamagedSettingsLineSaysWhatTheGameWentOnWith(string backup, int hearts, string outcome)
    {
        // Cutting off nine bytes damages the main file. Its 9 differs from the backup's 3 and from
        // the 0 of a fresh start, so the value read shows which source was used.
        File.WriteAllBytes(MainFile, FileWithHearts(9)[..^9]);
        if (backup != "missing")
            File.WriteAllBytes(Backup, backup == "whole" ? FileWithHearts(3) : []);

        Assert.Equal(hearts, AppSettings.Current.GetInt("hearts"));
        AppSettings.Current.SetValue("hearts", 4);
        // Still a single error after both the read and the save, so the damage is reported once.
        Assert.Equal(
            $"The settings file is damaged and was set aside as {MainFile}.damaged1. {string.Format(null, outcome, MainFile)}",
            Assert.Single(game.Errors));
    }

    [FreshFact]
    public void AValueThatCannotBeStoredLeavesTheFileUntilItIsDeleted()
    {
        AppSettings.Current.SetValue("hearts", 1);
        AppSettings.Current.SetValue("bad", new Random());
        // The bad value stays in memory and blocks this save as well, so the file keeps 1.
        // Deleting the key saves again, and the 2 held in memory until then reaches the file.
        AppSettings.Current.SetValue("hearts", 2);
        Assert.Equal(FileWithHearts(1), File.ReadAllBytes(MainFile));
        Assert.NotEmpty(game.Errors);

        AppSettings.Current.DeleteKey("bad");
        Assert.Equal(FileWithHearts(2), File.ReadAllBytes(MainFile));
    }

    private static byte[] FileWithHearts(int count) =>
        BinaryUtility.SerializeBinary(new Dictionary<string, object> { ["hearts"] = count })!;
}
