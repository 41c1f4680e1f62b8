/*
 * Covers the start-up steps that AppInitializer finds, orders and runs, including steps that
 * throw, cannot be created or take long. The step classes are nested at the end and become visible
 * once this assembly is added to ProgramModules. Results are read mostly from the log, by matching
 * its lines against patterns.
 */
using System.Text.RegularExpressions;
using Engine;
using Tellimo.Vomo;

namespace Korvath.Tests.Framework;

public sealed class StartUpTests : IDisposable
{
    /// <summary>
    /// Static because the initializer creates the Slow step itself, so the test holds no instance
    /// to set.
    /// </summary>
    private static bool slowStepIsDone;

    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [FreshFact]
    public void StepsRunOnceInOrderPastThoseThatFail()
    {
        ProgramModules.Add(GetType().Assembly);
        AppInitializer.Initialize();
        AppInitializer.Initialize();

        string[] ours =
            [nameof(Failing), nameof(ThreadHelperInitializer), nameof(Early), nameof(NativeMesasgeHandlerInitializer), nameof(Heir)];
        // Initialize was called twice, yet each name appears once. Steps outside the list are
        // filtered out, so further ones do not disturb the comparison.
        Assert.Equal(ours, Logged(@"^项目初始化Initializer: (\w+)$").Where(ours.Contains));
        // The line with the duration is written only for a step that returns, so Failing, the
        // first of the list, is missing here.
        Assert.Equal(ours[1..], Logged(@"^项目初始化Initializer: (\w+) ，消耗： [\d.]+ms$").Where(ours.Contains));
        Assert.Contains(game.Errors, error => error.Contains(nameof(Unmakeable)));
    }

    /// <summary>
    /// Warnings also come at a time scale of 0, so they do not depend on scaled time. At normal
    /// scale the one for 15 seconds appears twice.
    /// </summary>
    [FreshTheory]
    [InlineData(1, "5 10 15 15"), InlineData(0, "5 10 15")]
    public void ASlowStepIsWarnedAboutUntilItIsDone(float timeScale, string warnings)
    {
        ProgramModules.Add(GetType().Assembly);
        Clock.Scale = timeScale;
        AppInitializer.Initialize();
        game.Run(16.5f);
        Assert.Equal(warnings, string.Join(' ', Logged(@"\+Slow took over  (\d+) and didn't finished yet!$")));

        slowStepIsDone = true;
        game.Step();
        // One frame after the slow step is done, start-up is still not complete; the rest needs
        // further frames.
        Assert.False(AppInitializer.Initialized);
        game.RunUntilWorkDone(() => AppInitializer.Initialized);
    }

    [Fact]
    public void EachRemovalDisplacesOneStep()
    {
        // Heir asks for Early to be removed, but only the first of the two goes; the second stays
        // in its place.
        object[] steps = [new Early(), new Failing(), new Early(), new Heir()];
        Assert.Equal(steps[1..], VomoExecutionOrderUtil.RemoveItemsByAttribute(steps));
    }

    private IEnumerable<string> Logged(string pattern) =>
        game.Lines.Select(line => Regex.Match(line.Text, pattern)).Where(match => match.Success).Select(match => match.Groups[1].Value);

    [VomoExecutionOrder(-5000)]
    public sealed class Failing : IAppInitializer
    {
        public void Initialize() => throw new InvalidOperationException();
    }

    [VomoExecutionOrder(5)]
    public class Early : IAppInitializer
    {
        public void Initialize() { }
    }

    /// <summary>
    /// The type is named by a string in the form reflection uses, with a plus sign before a nested
    /// class, so renaming either class means changing it here.
    /// </summary>
    [VomoExecutionRemoveOther("Korvath.Tests.Framework.StartUpTests+Early")]
    public sealed class Heir : Early;

    /// <summary>
    /// It has no constructor without parameters, so the initializer cannot create it and reports an
    /// error with its name.
    /// </summary>
    public sealed class Unmakeable(Action work) : IAppInitializer
    {
        public void Initialize() => work();
    }

    public sealed class Slow : IAppAsyncInitializer
    {
        public bool Done => slowStepIsDone;

        public void Initialize() => throw new InvalidOperationException("A step that fails to start is still waited for.");
    }
}
