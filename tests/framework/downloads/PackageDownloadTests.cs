/*
 * Follows package downloads from choosing a domain and signing the request to unpacking and
 * loading the bundle, with a DownloadSite playing the services. Tests change the site's replies,
 * settings or manifest first, then start a download and compare the callbacks that AwaitEnd
 * collects. Other tests call the domain services, the signer and the unpacker directly. Domain
 * choice, settings and digest checking are static state, so each test sets what it depends on
 * before it starts.
 */
using Engine;
using Tellimo.Vomo;
using Tellimo.Vomo.AssetBundleManager;

namespace Korvath.Tests.Framework;

public class PackageDownloadTests
{
    /// <summary>
    /// Evaluated at each use, so it follows the data folder of the device that is current then.
    /// Tests write it to plant a cached domain list and read it to see what was stored.
    /// </summary>
    private static string DomainCache => Path.Combine(Device.Current.DataFolder, "domain.json");

    [FreshFact]
    public void ASignedPackageDownloadsUnpacksAndLoads()
    {
        using var site = new DownloadSite();
        site.Server.On(DownloadSite.DomainListPath, DownloadSite.ListOf(site.Domain));
        HttpAsyDownload.CheckMd5 = true;
        List<PackageDownloader.emState> states = [];
        site.Downloader.OnUpdate += downloader => states.Add(downloader.CurrentState);
        // Asked before the download, to show that the later success comes from this run and not
        // from a bundle already in place.
        Assert.False(site.Downloader.DownloadSuccessfullyBefore(["toys"]));

        DomainManager.DownloadFromUrlCombine(site.Downloader, "toys");

        Assert.Equal("done success", site.AwaitEnd());
        Assert.Equal("VerifyURL DownloadAssetBundle Completed", string.Join(' ', states.Distinct()));
        // The manifest lists "toys/bear.txt", so this also shows that letter case doesn't matter
        // in the lookup.
        Assert.Equal("a mended bear", ResourcesManager.Load<TextAsset>("Toys/Bear.txt")?.Text);
        // The stored name joins the bundle's name and its version code 3. The packed download must
        // be gone.
        Assert.Equal(["bear_3"], Directory.GetFiles(Common.PATH).Select(Path.GetFileName));

        var form = site.Server.Requests.Single(request => request.Path == DownloadSite.FileUrlPath).Form;
        Assert.Equal("open sesame", form["AccessKey"]);
        // The expiry lies up to 1800 seconds ahead. The margin of 200 allows for the time the test
        // itself has taken.
        Assert.InRange(long.Parse(form["Expires"]) - DateTimeOffset.Now.ToUnixTimeSeconds(), 1600, 1800);
        // The signature must unscramble to the tag key, the same expiry as the form, and the
        // escaped folder path, in which the space of "玩 具" is %20 and not a plus.
        Assert.Equal(
            $"12345678|{form["Expires"]}|/Public/Ploxfile/%E7%8E%A9%20%E5%85%B7/AssetBundle/Android/|c2VjcmV0",
            SignatureFormat.Unscramble(form["Signature"]));
        // Neither the access key nor the signature may appear in the game's log.
        Assert.DoesNotContain(site.Game.Lines, line => line.Text.Contains("sesame") || line.Text.Contains(form["Signature"]));

        // The second run succeeds without asking for the bundle or the domain list again, so each
        // was requested once in both runs together.
        DomainManager.DownloadFromUrlCombine(site.Downloader, "toys");
        Assert.Equal("done success", site.AwaitEnd());
        Assert.Single(site.Server.Requests, request => request.Path == DownloadSite.BearPath);
        Assert.Single(site.Server.Requests, request => request.Path == DownloadSite.DomainListPath);

        // AwaitEnd has emptied Ends, so an entry here would mean that destroying a finished
        // downloader reports another end.
        site.Downloader.DestroyNow();
        Assert.Empty(site.Ends);
    }

    [FreshTheory]
    [InlineData("garbage answer", emErrorCode.InvalidCommonURL)]
    [InlineData("service down", emErrorCode.InvalidCommonURL)]
    [InlineData("silent service", emErrorCode.InvalidCommonURL)]
    [InlineData("wrong status", emErrorCode.DownloadAssetBundleFailed)]
    [InlineData("garbage file", emErrorCode.DownloadAssetBundleFailed)]
    [InlineData("bad digest", emErrorCode.DownloadAssetBundleFailed)]
    [InlineData("offline", emErrorCode.NotReachable)]
    [InlineData("unknown package", emErrorCode.NotFindAssetBundle)]
    [InlineData("aborted by a handler", emErrorCode.Abort)]
    [InlineData("destroyed", emErrorCode.Abort)]
    public void AFailedDownloadEndsOnceAndLeavesNoBundle(string trouble, emErrorCode code)
    {
        using var site = new DownloadSite();
        // Cases without an arm of their own get a bundle request that is never answered, so an
        // abort or a destruction meets a transfer still under way.
        var (path, reply) = trouble switch
        {
            "garbage answer" => (DownloadSite.FileUrlPath, Reply.Text("<html>{")),
            "service down" => (DownloadSite.FileUrlPath, Reply.Text("", 503)),
            "silent service" => (DownloadSite.FileUrlPath, Reply.Silence),
            "wrong status" => (DownloadSite.BearPath, new Reply(500, DownloadSite.PackedBear)),
            "garbage file" => (DownloadSite.BearPath, Reply.Text("<html>Please log in to this network.</html>")),
            "bad digest" => (DownloadSite.BearPath, new Reply(200, DownloadSite.PackedBear)),
            _ => (DownloadSite.BearPath, Reply.Silence),
        };
        site.Server.On(path, reply);
        site.Shelf.Manifest.AssetBundles!["bear"].Md5 = new string('0', 32);
        // The site's constructor has already launched the shelf with the right digest, so the
        // shelf is launched again after the manifest has changed.
        site.Shelf.Launch();
        // The manifest's digest is wrong in all cases but is checked in one, so the others must
        // fail for their own reason.
        HttpAsyDownload.CheckMd5 = trouble == "bad digest";
        // Only the silent service needs the watchdog, which counts game time. Elsewhere a running
        // clock could end the download before the server answers.
        Clock.Scale = trouble == "silent service" ? 1 : 0;
        if (trouble == "offline")
            Device.Current = Device.Current with { Network = NetworkReach.None };

        // The start returns true even when offline or for an unknown package. Such failures are
        // reported later, through the callbacks.
        Assert.True(site.Downloader.StartDownload([site.Domain], [trouble == "unknown package" ? "tops" : "toys"], downloader =>
        {
            var isFetching = downloader.CurrentState == PackageDownloader.emState.DownloadAssetBundle;
            if (trouble == "aborted by a handler" && isFetching)
                downloader.AbortDownload();
        }));
        // No frame has run since the first start, so that download has not ended and a second one
        // is refused.
        Assert.False(site.Downloader.StartDownload([site.Domain], ["toys"]));
        if (trouble == "destroyed")
            site.Downloader.Destroy();

        Assert.Equal($"done {code}", site.AwaitEnd());
        Assert.False(site.Manager.IsExistPackage("toys"));
        // A partial file may stay behind, but nothing under a bundle's final name.
        Assert.All(Directory.GetFiles(Common.PATH), file => Assert.EndsWith(".download", file));
    }

    /// <summary>Even with no digest to check, the manifest's size bounds what a download unpacks to, declared or not.</summary>
    [FreshTheory]
    [InlineData(true, "it declares 2000000 bytes, more than the 137 it may hold")]
    [InlineData(false, "it unpacks to more than 137 bytes")]
    public void ABundleUnpacksToNoMoreThanItsManifestSays(bool sized, string refusal)
    {
        using var site = new DownloadSite();
        // Two million equal bytes pack into little, so the download itself is small. The flag
        // decides whether the packed header states the unpacked size, and so whether the refusal
        // comes from the header or during unpacking.
        var zeros = PackedStreams.Pack(new byte[2_000_000], sized);
        site.Server.On(DownloadSite.BearPath, request => Reply.File(request, zeros));
        HttpAsyDownload.CheckMd5 = false;

        Assert.True(site.Downloader.StartDownload([site.Domain], ["toys"]));

        Assert.Equal($"done {emErrorCode.DownloadAssetBundleFailed}", site.AwaitEnd());
        Assert.Contains(site.Game.Lines, line => line.Text.Contains(refusal, StringComparison.Ordinal));
        Assert.All(Directory.GetFiles(Common.PATH), file => Assert.EndsWith(".download", file));
    }

    [FreshFact]
    public void ADeadDomainGivesWayToTheListedOneWhenTheFailureHandlerTriesAgain()
    {
        using var site = new DownloadSite();
        // The stored domain refuses connections, while the cached list names the live one. The
        // server has no domain list of its own in this test.
        TellimoSigner.NowStandbyDomainUrl = LoopbackServer.DeadUrl + "/";
        File.WriteAllText(DomainCache, DownloadSite.ListOf(site.Domain));
        // The site's handler was added first, so the error code is already in Ends when this one
        // starts again. The downloader must accept a new start from within its own failure
        // callback.
        site.Downloader.OnFailDone += downloader => DomainManager.DownloadFromUrlCombine(downloader, "toys");

        DomainManager.DownloadFromUrlCombine(site.Downloader, "toys");
        // AwaitEnd alone would be satisfied by the first failure. Waiting for the success first
        // lets it return both ends in order.
        site.Game.RunUntilWorkDone(() => site.Ends.Contains("success"));

        Assert.Equal("done DownloadAssetBundleFailed done success", site.AwaitEnd());
        Assert.Equal(site.Domain, TellimoSigner.NowStandbyDomainUrl);
    }

    [FreshTheory]
    [InlineData("", null, "Y Z", "Y", true)]
    [InlineData("X", null, "X", "X", true)]
    [InlineData("x.org", null, "Y", "Y", true)]
    [InlineData("X", null, "", "X", true)]
    [InlineData("X", null, "<html>", "X", false)]
    [InlineData("", "<html>", "Y", "Y", true)]
    [InlineData("", "Z", "Y", "Z", true)]
    public void TheDomainComesFromTheStoreTheCacheOrTheList(string stored, string? cached, string listed, string chosen, bool isCached)
    {
        // An empty string becomes a valid list without domains, while "<html>" is passed on as an
        // answer that cannot be read. The two differ: with X stored, both keep X, but only the
        // empty list is cached.
        static string Text(string domains) =>
            domains == "<html>" ? domains : DownloadSite.ListOf(domains.Split(' ', StringSplitOptions.RemoveEmptyEntries));
        using var site = new DownloadSite();
        TellimoSigner.NowStandbyDomainUrl = stored;
        DomainManager.downLoadTypeDic["toys"] = 0;
        if (cached != null)
            File.WriteAllText(DomainCache, Text(cached));
        site.Server.On(DownloadSite.DomainListPath, Text(listed));

        DomainManager.DownloadFromUrlCombine(site.Downloader, "toys");
        // The letters are not live addresses, so how the download ends doesn't matter here, just
        // that the choice has been made.
        site.AwaitEnd();

        Assert.Equal(chosen, Common.CommonBaseUrlName);
        // A cache counts if it exists and is readable. An unreadable answer must not be written,
        // and an unreadable cache must be replaced by the list.
        Assert.Equal(isCached, File.Exists(DomainCache) && File.ReadAllText(DomainCache) != "<html>");
    }

    [FreshFact]
    public void TheDomainServicesAnswerByThePackagesTypeAndAlwaysCallBack()
    {
        using var site = new DownloadSite();
        site.Server.On("/api.php/v3/rs", """{"data":[{"domian":"main"}]}""");
        site.Server.On("/api.php/UserNet/bakDomain/flag/1", """{"data":[{"bk":["","B","C"]}]}""");
        string Ask(Func<string, Action, System.Collections.IEnumerator> service, int type)
        {
            // "-" marks an address that was not touched. Getting it back means the service called
            // back without finding a domain for this type.
            var isAnswered = false;
            (DomainManager.realUrlList["toys"], DomainManager.downLoadTypeDic["toys"]) = ("-", type);
            site.Downloader.StartRoutine(service("toys", () => isAnswered = true));
            site.Game.RunUntilWorkDone(() => isAnswered);
            return DomainManager.realUrlList["toys"];
        }

        Assert.Equal(["B", "-", "-", "C", "-"], new[] { -1, 0, 1, 3, 4 }.Select(type => Ask(DomainManager.GetStandbyDomainUrl, type)));
        // Type 3 was given "C" after type -1 was given "B", yet the stored standby domain is still
        // "B".
        Assert.Equal("B", TellimoSigner.NowStandbyDomainUrl);
        Assert.Equal(("main", "-"), (Ask(DomainManager.GetDomainUrl, 0), Ask(DomainManager.GetDomainUrl, 1)));
        site.Server.On("/api.php/v3/rs", "garbage");
        Assert.Equal("-", Ask(DomainManager.GetDomainUrl, 0));
        Assert.All(site.Server.Requests, request => Assert.Equal("platform=2", request.Body));

        // After a failed call, the routine ends one frame after it has answered.
        site.Server.On("/api.php/v3/rs", Reply.Text("down", 500));
        site.Server.On("/api.php/UserNet/bakDomain/flag/1", Reply.Text("down", 500));
        Func<string, Action, System.Collections.IEnumerator>[] services = [DomainManager.GetDomainUrl, DomainManager.GetStandbyDomainUrl];
        foreach (var service in services)
        {
            var (answered, ended) = (-1L, -1L);
            // Wraps the service in an outer routine, so that the frame in which it ends can be
            // told from the frame in which it called back.
            System.Collections.IEnumerator Waiting()
            {
                yield return service("toys", () => answered = Clock.Frame);
                ended = Clock.Frame;
            }
            DomainManager.downLoadTypeDic["toys"] = 0;
            site.Downloader.StartRoutine(Waiting());
            site.Game.RunUntilWorkDone(() => ended >= 0);
            Assert.Equal(1, ended - answered);
        }
    }

    [Theory]
    [InlineData(1, "4|0//c0V618|j00032b8Va17/50020|c0m007032", "031")]
    [InlineData(1800000000, "|V070/4c01/802j0c005a13/6|2bm08V0|003001", "038")]
    [InlineData(-1994967296, "7/c102jV|405|1aV000036b0/|c/m08208020019", "027")]
    public void SignaturesAreScrambledAsTheServiceExpects(int seed, string start, string swaps)
    {
        // The same text and seed must give the same scramble, for a negative seed too. The
        // beginning and the last three characters are compared with fixed values, so a change in
        // the algorithm shows here.
        var signature = SignatureFormat.Scramble("12345678|1800000000|/a/b/|c2VjcmV0", seed);
        Assert.Equal((start, swaps), (signature[..start.Length], signature[^3..]));
    }

    [FreshFact]
    public void TheSignerChecksItsOwnSignaturesAndCanAskWhileBlocking()
    {
        using var site = new DownloadSite();
        var signed = TellimoSigner.Encrypt("/a", out _, out _, out _, 60);
        Assert.Equal((true, false), (TellimoSigner.Decrypt(signed), TellimoSigner.Decrypt(signed + "x")));
        // The tag key is read when a signature is checked, so one made under the former key no
        // longer passes.
        VomoCfg.App.Raw["download_tag_key"] = "87654321";
        Assert.False(TellimoSigner.Decrypt(signed));

        Assert.Equal("real/", TellimoSigner.GetTrueUrl("/a", 60));
        VomoCfg.App.Raw["download_service_url"] = LoopbackServer.DeadUrl;
        // The blocking call passes a connection failure on to its caller instead of returning an
        // empty address.
        Assert.Throws<HttpRequestException>(() => TellimoSigner.GetTrueUrl("/a", 60));
    }

    [FreshFact]
    public void PackedDataThatIsCutAnywhereUnpacksWholeOrNotAtAll()
    {
        using var folder = new TempFolder();
        // Tries each length from an empty file to the whole one. A failed attempt must leave
        // nothing beside the packed file, and a successful one must give the complete content.
        for (var length = 0; length <= DownloadSite.PackedBear.Length; length++)
        {
            File.WriteAllBytes(folder["bear.7z"], DownloadSite.PackedBear[..length]);
            if (Record.Exception(() => Compress.DecompressFile(folder["bear.7z"], null, DownloadSite.BearSize)) != null)
                Assert.Single(Directory.GetFiles(folder.Path));
            else
                Assert.Equal("40D0CBD85C95F6C096347F1FAF05283E", FileHelper.GetMd5(folder["bear"]));
        }

        // Without this the loop would also pass if every attempt had failed.
        Assert.True(File.Exists(folder["bear"]));
    }
}
