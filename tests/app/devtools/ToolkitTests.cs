/*
 * Checks toolkit helpers through their public calls: vector texts, limits, moving children, the
 * log, files on disk and the repair shader. Where a helper reports problems through the log, the
 * test starts a TestGame first and reads the captured lines from it afterwards. The culture and
 * the log switches are ambient state, so the order of statements in those tests is part of what
 * they check.
 */
using System.Globalization;
using Engine;
using HVKT;
using HVKT.Extensions;
using HVKT.Tools;
using YTN;

namespace Korvath.App.Tests;

public class ToolkitTests
{
    [FreshTheory]
    [InlineData("1.5, 2,-3", true)]
    [InlineData("1.5,2,-3,nonsense", true)]
    [InlineData("1.5,2", false)]
    [InlineData("(1.5, 2, -3)", false)]
    public void VectorTextsUseAPointInEveryLanguage(string text, bool isValid)
    {
        using var game = new TestGame();
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = ",", NumberGroupSeparator = "." } };

        // Under this culture a parser that followed the current settings would take the point for
        // a group separator and read 1.5 as 15. A fourth item is ignored, while two numbers or
        // brackets give the zero vector and a logged error.
        var written = text.ParseToVector3().ToPreciseString();
        Assert.Equal(isValid ? "(1.500000, 2.000000, -3.000000)" : "(0.000000, 0.000000, 0.000000)", written);
        Assert.Equal(!isValid, game.Errors.Any(line => line.StartsWith($"ParseVector3 ({text}) error: ")));
    }

    [Fact]
    public void LimitsAndSignsAreKept()
    {
        Assert.Equal(new Vector2(1, 2), new Vector2(-1, 2).Abs());
        // The lower limit of X, 5, lies above its upper limit, 3, and the lower one wins. Y is cut
        // from 9 to 1.
        Assert.Equal(new Vector3(5, 1, 0.5f), new Vector3(0, 9, 0.5f).Clamp(new(5, 0, 0), new(3, 1, 1)));
        Assert.Equal((false, true), (5.IsInRangeInt(5, 10, false, true), 10.IsInRangeInt(5, 10, false, true)));
    }

    [Fact]
    public void ChildrenMoveToTheirNewParentInOrderAndStayWhereTheyAre()
    {
        using var game = new TestGame();
        var (old, next) = (new SceneObject { Position = new(1, 0, 0) }, new SceneObject { Position = new(0, 5, 0) });
        foreach (var name in new[] { "a", "b", "c" })
            _ = new SceneObject(name, old) { LocalPosition = new(0, 0, 2) };

        old.TransferChildren(next);
        Assert.Empty(old.Children);
        Assert.Equal(["a", "b", "c"], next.Children.Select(child => child.Name));
        // The world position (1, 0, 0) + (0, 0, 2) is kept, so under the parent at (0, 5, 0) the
        // local position has to become (1, -5, 2).
        Assert.All(next.Children, child => Assert.Equal(new Vector3(1, 0, 2), child.Position));

        next.TransferChildren(null);
        Assert.Empty(next.Children);
    }

    [FreshFact]
    public void TheLogWritesWhatPassesItsThresholdAsInformation()
    {
        using var game = new TestGame();
        Debug.LogFormat("{0} and {1}", 1, 2);
        Debug.LogBreak("break");
        Debug.logLevel = Debug.LogLevel.Error;
        // With the threshold at Error, a broken format string must neither throw nor leave a line.
        Debug.LogFormat("{malformed", 1);
        Debug.LogWarning("warning");
        Debug.LogError("error");
        HVKTConfig.isDebug = false;
        Debug.LogError("switched off");
        Debug.LogBreak("switched off");

        Assert.Equal([new(LogLevel.Info, "1 and 2"), new(LogLevel.Info, "break"), new(LogLevel.Info, "error")], game.Lines);
    }

    [Fact]
    public void TextFilesAreAscii()
    {
        using var folder = new TempFolder();
        Assert.Null(SaveToDisk.LoadTextFile(folder["note"]));
        SaveToDisk.SaveTextToFile("a熊b", folder["note"]);
        Assert.Equal("a?b", SaveToDisk.LoadTextFile(folder["note"]));
    }

    [FreshFact]
    public void BinaryFilesSurviveAFailedSaveAndNoiseGivesNothing()
    {
        using var game = new TestGame();
        var file = Path.Combine(Device.Current.DataFolder, "quiz");
        BinaryUtility.SerializeBinary(file, new DataFomat { level = 3, items = [new TitleItem { fileNames = ["bear"] }] });
        // This save fails and logs the first of the three errors, yet the earlier content stays
        // readable. The wrong type and the stray bytes log the other two.
        BinaryUtility.SerializeBinary(file, new FileInfo("not one of ours"));

        Assert.Equal(["bear"], BinaryUtility.DeserializeBinary<DataFomat>(file)!.items![0].fileNames!);
        Assert.Null(BinaryUtility.DeserializeBinary<TitleItem>(file));
        Assert.Null(BinaryUtility.DeserializeBinary<DataFomat>([1, 2, 3]));
        Assert.Equal(3, game.Errors.Count());
    }

    [FreshFact]
    public void ThereIsOneRepairShaderAcrossScenesUntilItIsRemoved()
    {
        using var game = new TestGame(setup => setup with { Scenes = [new Scene("empty", () => { })] });
        RepairShader.Create();
        Scenes.Load("empty");
        game.Step();
        RepairShader.Create();
        Assert.Equal("修复Shader", Assert.Single(Scenes.FindAll<RepairShader>()).Name);

        RepairShader.Remove();
        game.Step();
        Assert.Null(Scenes.Find<RepairShader>());
    }
}
