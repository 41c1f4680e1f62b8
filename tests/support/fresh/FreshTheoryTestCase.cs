/*
 * Runs a theory as a single test case when its rows weren't listed at discovery. RunAsync starts
 * the nested Runner, whose base class reads the rows from the theory's data attributes and asks
 * CreateTestRunner for a runner for each one.
 */
using System.Reflection;
using Xunit.Abstractions;
using Xunit.Sdk;

namespace Korvath.Testing;

/// <summary>A theory whose rows are only known when it runs. Each gets its own <see cref="FreshContext"/>.</summary>
public sealed class FreshTheoryTestCase : XunitTheoryTestCase
{
    [Obsolete("For the test runner's deserializer only.")]
    public FreshTheoryTestCase()
    {
    }

    public FreshTheoryTestCase(IMessageSink diagnostics, ITestFrameworkDiscoveryOptions options, ITestMethod method)
        : base(diagnostics, options.MethodDisplayOrDefault(), options.MethodDisplayOptionsOrDefault(), method)
    {
    }

    /// <summary>
    /// Unlike the runner of a single row, this one also takes the diagnostics sink, which its base
    /// class needs while it gathers the data.
    /// </summary>
    public override Task<RunSummary> RunAsync(
        IMessageSink diagnostics, IMessageBus bus, object[] constructorArguments, ExceptionAggregator errors,
        CancellationTokenSource cancellation) =>
        new Runner(this, constructorArguments, diagnostics, bus, errors, cancellation).RunAsync();

    private sealed class Runner(
        FreshTheoryTestCase test, object[] arguments, IMessageSink diagnostics, IMessageBus bus, ExceptionAggregator errors,
        CancellationTokenSource cancellation)
        : XunitTheoryTestCaseRunner(test, test.DisplayName, test.SkipReason, arguments, diagnostics, bus, errors, cancellation)
    {
        /// <summary>
        /// Called once per row, so a new context here keeps static state left by one row from
        /// reaching the next. The row arrives with the shared types, and FreshTestRunner carries it
        /// over.
        /// </summary>
        protected override XunitTestRunner CreateTestRunner(
            ITest test, IMessageBus bus, Type type, object[] arguments, MethodInfo method, object[] row, string skipReason,
            IReadOnlyList<BeforeAfterTestAttribute> hooks, ExceptionAggregator errors, CancellationTokenSource cancellation) =>
            new FreshTestRunner(new FreshContext(), test, bus, type, arguments, method, row, skipReason, hooks, errors, cancellation);
    }
}
