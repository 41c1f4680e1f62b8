/*
 * Exercises uploading and fetching a player's save through PluginGameCenterExt against a scripted
 * web server. LoggedIn prepares a host that supplies the user, the request headers and the device
 * id, and each test then sets the server's replies. Requests finish in the background, so a test
 * runs the game until a callback has been heard, then often a few frames more to catch a second
 * one. Beyond the data itself, the tests check that exactly one outcome is delivered and that ids
 * and tokens stay out of the log.
 */
using Engine;
using Tellimo.Product;
using Tellimo.Vomo;

namespace Korvath.App.Tests;

public class CloudSaveTests
{
    private const string User = "user-4711";

    [FreshFact]
    public void ASaveIsUploadedAndFetchedWithoutTheUserReachingTheLog()
    {
        using var served = LoggedIn();
        served.Server.On("/sysgamedata", ServedApp.Success($$"""{"code":1,"uident":"{{User}}"}"""));
        // The server echoes the save from its first request, so the upload has to come first. The
        // fetch is therefore started from the upload's success callback and is the second request.
        served.Server.On("/getgamedata", _ =>
            Reply.Text(ServedApp.Success(TLJson.Serialize(new { game_data = served.Server.Requests[0].Form["game_data"] }))));
        Save? fetched = null;

        PluginGameCenterExt.UploadGameData(
            new Save { toy = "熊 & c=d" }, () => PluginGameCenterExt.FetchGameData<Save>(save => fetched = save));
        served.Game.RunUntilWorkDone(() => fetched != null);
        served.App.Receive("PARENT_CENTER_USER_CHANGE_CALLBACK", $$"""{"ident":"{{User}}"}""");

        // The text contains & and =, which separate form fields, so it survives only if the form
        // is encoded.
        Assert.Equal("熊 & c=d", fetched!.toy);
        var (upload, fetch) = (served.Server.Requests[0], served.Server.Requests[1]);
        // The upload carries the device in ident and the user in uident, whereas the fetch puts
        // the user in ident.
        Assert.Equal(("device-9", User, "toys"), (upload.Form["ident"], upload.Form["uident"], upload.Form["platform_id"]));
        Assert.Equal($"ident={User}&platform_id=toys", fetch.Body);
        Assert.Equal(("token-1", WebCall.FormType), (fetch.Headers["x-token"], fetch.Headers["Content-Type"]));
        Assert.DoesNotContain(served.Game.Lines, line => new[] { User, "device-9", "token-1" }.Any(line.Text.Contains));
    }

    [FreshTheory]
    [InlineData(null, 200, "请求超时:", false)]
    [InlineData("""{"status":1,"data":[{"code":1}]}""", 500, "无法连接:", false)]
    [InlineData("<html>", 200, "服务器返回了一个非json数据", false)]
    [InlineData("[1,2]", 200, "服务器返回了一个非json数据", false)]
    [InlineData("""{"status":"high"}""", 200, "无法获取状态及信息", false)]
    [InlineData("""{"status":1,"info":"no data"}""", 200, "no data", false)]
    [InlineData("""{"status":1,"data":7}""", 200, "服务器返回的信息无法解析", false)]
    [InlineData("""{"status":1,"data":[{"code":2,"msg":"full"}]}""", 200, "full", true)]
    [InlineData("""{"status":1,"data":[{"code":3}]}""", 200, "逻辑执行错误，code:3", true)]
    public void AnUploadThatGoesWrongFailsOnce(string? reply, int status, string failure, bool logsOut)
    {
        using var served = LoggedIn();
        served.Server.On("/sysgamedata", reply == null ? Reply.Silence : Reply.Text(reply, status));
        // A silent server ends only in the request's timeout, so that case runs the clock at five
        // times its scale.
        Clock.Scale = reply == null ? 5 : 0;
        List<string> outcomes = [];

        PluginGameCenterExt.UploadGameDataBinary([1, 2], () => outcomes.Add("saved"), outcomes.Add);
        served.Game.RunUntilWorkDone(() => outcomes.Count > 0);
        served.Game.Step(5);

        Assert.StartsWith(failure, Assert.Single(outcomes));
        // Only a readable reply whose code is not 1 logs the user out. Trouble on the way does
        // not, even when a reply with status 500 has a good body.
        Assert.Equal(logsOut, served.Requests("account/loginOut").Count > 0);
    }

    [FreshTheory]
    [InlineData(false, "", "none")]
    [InlineData(false, "{broken", "服务器返回的信息无法解析")]
    [InlineData(true, "AQI=", "0102")]
    [InlineData(true, "not base 64!", "none")]
    public void AFetchDeliversOnceEvenToACallbackThatThrows(bool binary, string stored, string outcome)
    {
        using var served = LoggedIn();
        served.Server.On("/getgamedata", ServedApp.Success($$"""{"game_data":"{{stored}}"}"""));
        served.Game.ExpectsExceptions = true;
        List<string> outcomes = [];
        // Both callbacks lead here, and none stands for null from either. If the exception were
        // taken for a failed fetch, the failure callback would follow and add a second outcome.
        void Take(string? text)
        {
            outcomes.Add(text ?? "none");
            throw new InvalidOperationException("The game's own mistake.");
        }

        if (binary)
            PluginGameCenterExt.FetchGameDataBinary(bytes => Take(bytes == null ? null : Convert.ToHexString(bytes)), Take);
        else
            PluginGameCenterExt.FetchGameData<Save>(save => Take(save?.toy), Take);
        served.Game.RunUntilWorkDone(() => outcomes.Count > 0);
        served.Game.Step(5);

        Assert.Equal([outcome], outcomes);
    }

    [FreshFact]
    public void AFetchWithNothingToTakeTheSaveIsRefusedBeforeItIsSent()
    {
        using var served = LoggedIn();
        Assert.Equal("onData", Assert.Throws<ArgumentNullException>(() => PluginGameCenterExt.FetchGameData<Save>(null)).ParamName);
        Assert.Throws<ArgumentNullException>(() => PluginGameCenterExt.FetchGameDataBinary(null));
        // The frames give a request that was wrongly started time to reach the server.
        served.Game.Step(5);
        Assert.Empty(served.Server.Requests);
    }

    [FreshFact]
    public void OnlyAUserWrappedInTextCountsAsLoggedIn()
    {
        using var served = LoggedIn();
        List<string?> news = [];
        served.App.Host.AnswerRequest("account/isLogin", _ => true);
        PluginGameCenter.setUserCallback(news.Add);

        // The host says yes to isLogin throughout, but that is not enough: the user must come as
        // text that holds a JSON object. A number, a number in text, plain words and the bare
        // object are all turned down.
        foreach (var data in new object[] { "5", 5, "nonsense", new { ident = User } })
        {
            served.App.Host.AnswerRequest("account/getUserInfo", _ => data);
            served.App.Receive("PARENT_CENTER_USER_CHANGE_CALLBACK", "{}");
            Assert.False(PluginGameCenterExt.IsLogedIn);
        }

        PluginGameCenterExt.UploadGameData(1, () => news.Add("saved"), news.Add);
        // The 1 is there before the first message, and each message is then passed on as it came.
        // The upload adds nothing: without a user it calls neither callback and does not even ask
        // for the headers.
        Assert.Equal(["1", "{}", "{}", "{}", "{}"], news);
        Assert.Empty(served.Requests("account/getHeaderInfo"));
    }

    private static ServedApp LoggedIn() => new(prepare: (app, _) =>
    {
        // Serialize is given a string, so the host's answer is JSON text wrapped in a JSON string,
        // the form that counts as logged in.
        app.Host.AnswerRequest("account/getUserInfo", _ => TLJson.Serialize($$"""{"ident":"{{User}}"}"""));
        app.Host.AnswerRequest("account/getHeaderInfo", _ => """{"x-token":"token-1"}""");
        app.Host.Answer("getDeviceId", _ => "device-9");
    });

    public sealed class Save
    {
        public string? toy;
    }
}
