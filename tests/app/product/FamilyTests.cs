/*
 * Covers what adapts the app to the family using it: the child's age, the parent gate, the
 * language, downloaded voice packs and Arabic text. The birthday is kept by the host and cached by
 * the game, and gate answers arrive as host messages, so those tests script the host and count or
 * order its calls. Language and voice packs are settled at start-up, so their configuration and
 * files are prepared before the title is reached. The shaping tests call ArabicShaper directly and
 * need no app.
 */
using Engine;
using Tellimo.Product;
using Tellimo.Vomo;
using Tellimo.Vomo.AssetBundleManager;
using Tellimo.Vomo.Internal;

namespace Korvath.App.Tests;

public class FamilyTests
{
    [FreshFact]
    public void TheAgeCountsWholeYearsByMonthAndAnUnreadableBirthdayIsNotSet()
    {
        using var app = HostedApp.AtTitle(); // On the first of March 2024.
        (string Birthday, int Age, string Band)[] cases =
        [
            ("20200331", 4, "4岁"), ("20200401", 3, "3岁"), ("20120101", 10, "6+岁"), ("20240401", 0, "0岁"),
            ("2020331", 0, "未设置"), ("2020-3-1", 0, "未设置"), ("", 0, "未设置"),
        ];
        // Only year and month count: on 1 March 2024 a child born on 31 March 2020 is already 4,
        // one born on 1 April 2020 still 3. Twelve years are capped at 10, and a birthday to come
        // gives 0. An unreadable one also gives 0, so only the band tells the two apart.
        foreach (var (birthday, age, band) in cases)
        {
            ParentCenterData.Birthday = birthday;
            Assert.Equal((age, band), (ParentCenterData.BabyAge, Analytics.GetAgeString6()));
        }
    }

    [FreshFact]
    public void TheHostIsAskedForTheBirthdayOnceUntilItMayHaveChangedIt()
    {
        using var app = HostedApp.AtTitle(); // On the first of March 2024.
        int Questions() => app.Host.Calls.Count(call => call.Request?.Path == "base/getKeyChain");
        ParentCenterData.Birthday = "20200331";
        Assert.Equal(["4岁", "4岁", "4岁"], Enumerable.Range(0, 3).Select(_ => Analytics.GetAgeString6()));
        Assert.Equal(1, Questions());

        // The host's own dialog for the child's details, and whatever the host did while the app was away, may change it.
        app.Host.AnswerRequest("base/getKeyChain", _ => "20180315");
        // The host's answer has changed, but the cached birthday still gives 4. The closing dialog
        // and the return from a pause each drop the cache, and each costs one more question, hence
        // 3 in the end.
        Assert.Equal("4岁", Analytics.GetAgeString6());
        app.Receive("CLOSE_UPDATEBABYINFODIALOG_CALLBACK");
        Assert.Equal("6岁", Analytics.GetAgeString6());
        app.Host.AnswerRequest("base/getKeyChain", _ => "20190301");
        Runtime.SetPaused(true);
        Runtime.SetPaused(false);
        Assert.Equal(("5岁", 3), (Analytics.GetAgeString6(), Questions()));
    }

    [FreshFact]
    public void OneGateIsOpenAtATimeAndItsAnswerMayOpenTheNext()
    {
        using var app = HostedApp.AtTitle();
        var gate = ParentVerification.Ins;
        List<string> heard = [];
        // The success callback opens the next gate while the first one's answer is being handled.
        // The first must count as closed by then, or the inner call would be refused like the one
        // below, whose failure callback runs at once.
        gate.Show(() => gate.Show(VerifyType.KidVerify, null, () => heard.Add("second failed")), () => heard.Add("first failed"));
        gate.Show(null, () => heard.Add("refused"));

        app.Host.Send("VERIFY_CALLBACK", "1");
        app.Game.Step(2);
        Assert.True(gate.IsVerifyShow);
        app.Host.Send("VERIFY_CALLBACK", "1");
        app.Receive("VERIFY_CALLBACK", "0"); // The newer of the two answers counts.

        Assert.Equal(["refused", "second failed"], heard);
        Assert.Equal(["showVerify(1, )", "showVerify(4, )"], app.Sent("showVerify"));
        Assert.False(gate.IsVerifyShow);
    }

    /// <summary>
    /// Spaces and empty entries in the list are ignored, and the phone's id is returned as in. A
    /// language that is not listed gives en if that is listed and zh if not; an empty list accepts
    /// the phone's language.
    /// </summary>
    [FreshTheory]
    [InlineData("en, id ,,fr", "id", "in")]
    [InlineData("en, id ,,fr", "de", "en")]
    [InlineData("fr,de", "ja", "zh")]
    [InlineData("", "ja", "ja")]
    public void TheLanguageIsThePhonesIfTheBuildSupportsIt(string supported, string phone, string expected)
    {
        using var app = new HostedApp(language: phone, config: $"supported_languages = {supported}");
        Assert.Equal(expected, BasicEntry.Ins.GetLanguage());
    }

    [FreshFact]
    public void AVoicePackIsInstalledExceptForEntriesThatLeaveTheirFolders()
    {
        using var pack = new TempFolder();
        // Both entries for the private file lead to one that exists, so it can be kept out only by
        // the check on its path, not because it is missing. The next two leave the target folder,
        // by backslashes and by a full path.
        SafeFile.Write(pack["fr/voice_fr"], "voice");
        SafeFile.Write(pack["private"], "private");
        SafeFile.Write(pack["fr/config.json"], TLJson.Serialize(new[]
        {
            new { name = "../private", dest = "game" },
            new { name = pack["private"], dest = "game" },
            new { name = "voice_fr", dest = "..\\..\\out" },
            new { name = "voice_fr", dest = pack["out"] },
            new { name = "voice_fr", dest = "game/voice" },
        }));
        using var app = new HostedApp(prepare: app =>
        {
            app.Host.AnswerRequest("business/getSoundPath", _ => pack["fr"]);
            File.WriteAllText(
                app.Packaged("app/AssetBundle/Android/ResourcesManifest.cfg"),
                """{"AssetBundles":{"audio_master/game/voice/fr":{"IsNative":true}}}""");
        });
        app.ReachTitle();

        var copied = Directory.GetFiles(Device.Current.DataFolder + "/AssetBundle", "*", SearchOption.AllDirectories);
        Assert.Equal(Common.PATH + "/audio_master/game/voice/voice_fr", Assert.Single(copied).Replace('\\', '/'));
        Assert.False(Directory.Exists(pack["out"]));
        // The manifest said true before the start; installing the voice pack turns it to false for
        // that bundle.
        Assert.False(AssetBundleManager.Ins!.ResourcesManifest!.Find("audio_master/game/voice/fr")!.IsNative);
    }

    /// <summary>
    /// Letters become their joined forms and the text is reversed for display. In the first word
    /// lam and alef merge into one sign, so four letters give three. Dal does not join to the
    /// letter after it, a Latin run keeps its own order, and a vowel mark stays behind its letter
    /// without breaking the join.
    /// </summary>
    [Theory]
    [InlineData("سلام", "\uFEE1\uFEFC\uFEB3")]
    [InlineData("دب", "\uFE8F\uFEA9")]
    [InlineData("بيت (12 cm)", "(12 cm) \uFE96\uFEF4\uFE91")]
    [InlineData("بَب", "\uFE90\uFE91\u064E")]
    public void ArabicIsJoinedAndPutInDisplayOrder(string text, string shaped) => Assert.Equal(shaped, ArabicShaper.Shape(text));

    [Fact]
    public void ShapedArabicHasAGlyphForEveryLetter()
    {
        var shaped = ArabicShaper.Shape("هل تريد الخروج؟ لا، شكراً 12 OK");
        // Glyph 0 is what a font gives for a character it lacks.
        Assert.DoesNotContain((ushort)0, Font.TypefaceFor(shaped).GetGlyphs(shaped));
    }

    [FreshTheory]
    [InlineData("ar", TextAlign.Right, "two three\none")]
    [InlineData("en", TextAlign.Left, "")]
    public void AnArabicLabelFillsItsLinesFromTheEnd(string language, TextAlign align, string shown)
    {
        using var app = HostedApp.AtTitle(language: language, config: "");
        var label = new SceneObject().Add<UiText>(it => it.Align = TextAlign.Left);
        // The width has room for two three but not for all three words. Lines are filled from the
        // end of the text, so one is left for the second line. In English the component leaves
        // both alignment and text alone.
        label.Rect.Size = new Vector2(label.WidthOf("two three") + 1, 100);

        label.Owner.Add<NuboArabianTextSupport>(it => it.autoTextFix = false).text = "one two three";
        app.Game.Step();

        Assert.Equal((align, shown), (label.Align, label.Text));
    }
}
