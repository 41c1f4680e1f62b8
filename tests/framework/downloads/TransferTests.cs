/*
 * Runs real transfers against a loopback server: single files that are cut, resumed, refused or
 * aborted, runs of several bundles, and the choice of a working address. Transfers proceed in the
 * background while Await polls for their end. A typical test leaves a partial "file.download"
 * through CutAfter, changes the server's reply and calls Fetch again in the same folder.
 */
using System.Collections.Concurrent;
using System.Net;
using Tellimo.Vomo;
using Tellimo.Vomo.AssetBundleManager;
using Code = Tellimo.Vomo.HttpAsyDownload.emErrorCode;

namespace Korvath.Tests.Framework;

public sealed class TransferTests : IDisposable
{
    /// <summary>
    /// Multiplying by 7 makes the bytes repeat after 256 positions, so a resume at a slightly wrong
    /// offset changes the content and is noticed.
    /// </summary>
    private static readonly byte[] Body = [.. Enumerable.Range(0, 2100).Select(index => (byte)(index * 7))];

    private readonly LoopbackServer server = new();
    private readonly TempFolder folder = new();

    public void Dispose()
    {
        server.Dispose();
        folder.Dispose();
    }

    [Fact]
    public void ATransferCutAnywhereResumesToTheSameBytes()
    {
        // Covers cuts near the start, around byte 1024 and near the end, rather than all 2100.
        foreach (var cut in Enumerable.Range(0, Body.Length).Where(cut => cut is < 40 or (> 1020 and < 1028) or > 2060))
        {
            File.WriteAllText(folder["file"], "the old one");
            CutAfter(cut);
            // The finished file of an earlier download must survive until the new one is complete.
            Assert.Equal("the old one", File.ReadAllText(folder["file"]));

            server.On("/file", request => Reply.File(request, Body) with { StatesLength = cut % 2 == 0 });
            var job = Fetch();

            // CompletedSize counts what this run fetched, and the total adds what was kept: after
            // a cut at 30 they are 2070 and 2100.
            Assert.Equal((Code.None, Body.Length - cut, Body.Length), (job.ErrorCode, job.CompletedSize, job.CompletedSizeTotal));
            Assert.Equal(Body, File.ReadAllBytes(folder["file"]));
            Assert.Single(Directory.GetFiles(folder.Path));
        }

        // The first request had no partial file to continue, so it carries the earliest possible
        // date.
        Assert.Equal("Mon, 01 Jan 0001 00:00:00 GMT", server.Requests[0].Headers["If-Modified-Since"]);
    }

    [Fact]
    public void AFileThatChangedIsFetchedAndCountedFromItsStart()
    {
        CutAfter(1500);
        // The later date marks the file as changed, so the 1500 bytes kept must be dropped and the
        // total is 3, not 1503.
        server.On("/file", request => Reply.File(request, [1, 2, 3], year: 2021));

        // The pattern matches whatever Fetch returns. It is there to name the job, so the next
        // element can read it.
        Assert.Equal((Code.None, 3), (Fetch() is var job ? job.ErrorCode : default, job.CompletedSizeTotal));
        Assert.Equal([1, 2, 3], File.ReadAllBytes(folder["file"]));
    }

    [Fact]
    public void ABundleSentWholeWhenItsRestWasAskedForNeverPassesAHundredPercent()
    {
        CutAfter(1500);
        server.On("/file", request => Reply.File(request, Body, year: 2021));
        var files = new AssetBundleDownloader(server.Url);
        // Keeps the highest progress ever reported. Counting the 1500 kept bytes on top of the
        // 2100 sent would bring it to about 1.7.
        float most = 0;

        files.Start(
            folder.Path, [new AssetDownloadItem("file", Body.Length, IsCompress: false)], (run, _) => most = Math.Max(most, run.Process));
        Await(() => files.IsDone);

        Assert.Equal((emErrorCode.None, 1f, Body.Length), (files.ErrorCode, most, files.CompletedSize));
        Assert.Equal(Body, File.ReadAllBytes(folder["file"]));
    }

    [Theory]
    [InlineData(200, Code.NoResponse, false)]
    [InlineData(416, Code.NoResponse, false)]
    [InlineData(206, Code.NoResponse, false)]
    [InlineData(503, Code.NoResponse, true)]
    [InlineData(304, Code.Abort, true)]
    public void ARefusedRangeKeepsThePartialFileOnlyIfItCanStillBeResumed(int status, Code code, bool isKept)
    {
        CutAfter(100);
        // Claims to start at byte 0 although the rest from byte 100 was asked for, so even the
        // status 206 doesn't fit the request.
        var wrongRange = new Reply(status, Body) { Headers = ["Content-Range: bytes 0-2099/2100"] };
        server.On("/file", request => request.Headers.ContainsKey("Range") ? wrongRange : Reply.File(request, Body));

        var job = Fetch();
        Assert.Equal((code, isKept ? 100 : 0), (job.ErrorCode, job.CompletedSizeTotal));
        // A partial file is 32 bytes longer than the content it holds, hence 132 for 100 bytes.
        Assert.Equal(isKept ? 132 : 0, FileHelper.GetFileSize(folder["file.download"]));
        Assert.False(File.Exists(folder["file"]));
    }

    [Fact]
    public void AnEmptyFileCompletes()
    {
        server.On("/file", "");
        Assert.False(Fetch().IsFailed);
        // Reading would throw if the file had not been created, so this also checks that it
        // exists.
        Assert.Empty(File.ReadAllBytes(folder["file"]));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(50)]
    public void AnAbortIsReportedOnceAndKeepsWhatArrived(int arrived)
    {
        // The connection stays open after the 50 bytes. If it closed, the transfer would fail by
        // itself before the abort.
        server.On("/file", arrived == 0 ? Reply.Silence : new Reply(200, Body) { CutAfter = arrived, OpenUntil = Reply.Never });
        ConcurrentQueue<Code> failures = [];
        var transfer = new HttpAsyDownload(server.Url);
        transfer.Start(folder.Path, "file", error_cb: failed => failures.Enqueue(failed.ErrorCode));
        Await(() => server.Requests.Count == 1 && transfer.CompletedLength == arrived);

        transfer.Abort();
        transfer.Abort();
        // Leaves time for a late or second callback to arrive, which would add another entry to
        // failures.
        Thread.Sleep(50);

        Assert.Equal([Code.Abort], failures);
        Assert.Equal(arrived == 0 ? 0 : arrived + 32, FileHelper.GetFileSize(folder["file.download"]));
    }

    [FreshTheory]
    [InlineData(false, "/a+%5b%e6%b1%bd%5d%2fb")]
    [InlineData(true, "/a%2b%255B%25E6%25B1%25BD%255D/b")]
    public void TheServerSeesTheNameAsItWasEscaped(bool specialEscape, string path)
    {
        // Without the flag the name is escaped once, including its slash. With it the slash is
        // kept and the rest is escaped twice: the space becomes a plus and then %2b.
        HttpAsyDownload.SpecialEscape = specialEscape;
        Fetch("a [汽]/b");
        Assert.Equal(path, server.Requests.Single().Path);
    }

    [FreshTheory]
    [InlineData("bear_3", Code.Md5, false)]
    [InlineData("unlisted_3", Code.DownloadError, true)]
    [InlineData("Icon.png", Code.None, true)]
    public void BundlesAreCheckedAgainstTheManifest(string name, Code code, bool isKept)
    {
        // The site is needed for its game and manifest, which lists version 3 of "bear". The files
        // themselves come from this class's own server.
        using var site = new DownloadSite();
        HttpAsyDownload.CheckMd5 = true;
        server.On("/" + name, "not the bear");

        // A digest that doesn't match removes the file. A bundle missing from the manifest is an
        // error but stays on disk, and a file that is no bundle passes unchecked.
        Assert.Equal((code, isKept), (Fetch(name).ErrorCode, File.Exists(folder[name])));
    }

    [Fact]
    public void BundlesAreFetchedAFewAtATimeAndOneFailureSparesTheRest()
    {
        var gate = new TaskCompletionSource();
        // Replies are held back until the gate opens, so the first transfers stay open while the
        // test looks at which requests have arrived.
        foreach (var name in "abde")
            server.On($"/{name}", new Reply(200, Body) { HeldUntil = gate.Task });
        server.On("/c.7z", Reply.Text("this cannot be unpacked") with { HeldUntil = gate.Task });
        var files = new AssetBundleDownloader(server.Url);

        // "a" is listed twice but fetched and counted once, so the total is five bodies. "c" is
        // compressed and therefore requested as "c.7z".
        files.Start(folder.Path, "abcdea".Select(name => new AssetDownloadItem($"{name}", Body.Length, IsCompress: name == 'c')));
        Await(() => server.Requests.Count == 3);
        Assert.Equal(["/a", "/b", "/c.7z"], server.Requests.Select(request => request.Path).Order());
        gate.SetResult();
        Await(() => files.IsDone);

        Assert.Equal((emErrorCode.DownloadFailed, 5 * Body.Length), (files.ErrorCode, files.TotalSize));
        Assert.Equal(["c.7z"], files.FailedDownloads);
        Assert.Equal(["a", "b", "d", "e"], files.CompleteDownloads.Order());
        Assert.Equal(["a", "b", "d", "e"], Directory.GetFiles(folder.Path).Select(Path.GetFileName).Order());
    }

    [Theory]
    [InlineData(false, 5)]
    [InlineData(true, 3)]
    public void ABundleRunThatCannotStartOrIsAbortedIsDoneAtOnce(bool hasAddress, int failed)
    {
        foreach (var name in "abc")
            server.On($"/{name}", Reply.Silence);
        var files = new AssetBundleDownloader(hasAddress ? server.Url : "file:///etc");
        files.Start(folder.Path, ["a", "b", "c", "d", "e"], new ResourcesManifest());
        if (hasAddress)
            files.Abort();

        // Checked without waiting. An address that cannot be used fails all five bundles, while an
        // abort reports the three in progress and not the two still queued.
        Assert.Equal((true, true, failed, 0f), (files.IsDone, files.IsFailed, files.FailedDownloads.Count, files.Process));
    }

    [Fact]
    public void TheVerifierTakesTheFirstAddressThatAnswersItself()
    {
        // Following the redirect would make "/moved" look alive. The verifier must pass over it
        // and take "/here", which answers without one.
        server.On("/moved", new Reply(302, []) { Headers = ["Location: /here"] });
        server.On("/here", "");
        string[] paths = ["/gone", "/moved", "/here"];
        var verifier = new URLVerifier(["nonsense", LoopbackServer.DeadUrl, .. paths.Select(path => server.Url + path)]);

        verifier.Start();
        Await(() => verifier.IsDone);

        Assert.Equal(server.Url + "/here", verifier.URL);
        Assert.All(server.Requests, request => Assert.Equal("HEAD", request.Method));
    }

    [Theory]
    [InlineData(200, false), InlineData(404, false), InlineData(304, false), InlineData(404, true)]
    public void AnErrorStatusIsTheAnswerItCarries(int status, bool waits)
    {
        server.On("/file", new Reply(status, []));
#pragma warning disable SYSLIB0014 // The extension serves the older request type.
        var request = WebRequest.Create(server.Url + "/file");
#pragma warning restore SYSLIB0014
        // The framework throws a WebException for a status such as 404. The extensions return the
        // response it carries instead, in both the blocking and the begin/end form.
        using var answer = (HttpWebResponse)(waits
            ? request.BetterEndGetResponse(request.BeginGetResponse(null, null))
            : request.BetterGetResponse());

        Assert.Equal(status, (int)answer.StatusCode);
    }

    [Fact]
    public void AnErrorWithoutAnAnswerIsPassedOn()
    {
#pragma warning disable SYSLIB0014 // The extension serves the older request type.
        var request = WebRequest.Create(LoopbackServer.DeadUrl);
#pragma warning restore SYSLIB0014
        // With no connection there is no response to hand back, so the exception itself must reach
        // the caller.
        Assert.Throws<WebException>(request.BetterGetResponse);
    }

    /// <summary>
    /// Fails the test after a minute instead of letting it hang.
    /// </summary>
    private static void Await(Func<bool> condition) => Assert.True(SpinWait.SpinUntil(condition, TimeSpan.FromMinutes(1)));

    /// <summary>
    /// Leaves a partial file with the given number of content bytes, and checks that the cut was
    /// noticed. The reply stays registered until the test sets another.
    /// </summary>
    private void CutAfter(int bytes)
    {
        server.On("/file", request => Reply.File(request, Body) with { CutAfter = bytes });
        Assert.Equal(Code.DownloadError, Fetch().ErrorCode);
    }

    /// <summary>
    /// Returns once the job is done, whether it succeeded or failed, so callers must look at its
    /// ErrorCode.
    /// </summary>
    private FileDownloader Fetch(string name = "file")
    {
        var job = new FileDownloader(server.Url, folder.Path, name);
        job.Start();
        Await(() => job.IsDone);
        return job;
    }
}
