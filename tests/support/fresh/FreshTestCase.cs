/*
 * Puts a FreshContext under an otherwise ordinary xunit test case. RunAsync starts the nested
 * Runner, which leaves the usual steps to its base class and only replaces the test runner it
 * creates. That FreshTestRunner swaps the type, method and row for the context's copies.
 */
using System.Reflection;
using Xunit.Abstractions;
using Xunit.Sdk;

namespace Korvath.Testing;

/// <summary>A fact, or one row of a theory, that runs in its own <see cref="FreshContext"/>.</summary>
public sealed class FreshTestCase : XunitTestCase
{
    /// <summary>
    /// Deserializing creates an empty case through this constructor and then fills it in, so it
    /// must stay public and without parameters.
    /// </summary>
    [Obsolete("For the test runner's deserializer only.")]
    public FreshTestCase()
    {
    }

    public FreshTestCase(IMessageSink diagnostics, ITestFrameworkDiscoveryOptions options, ITestMethod method, object[]? row)
        : base(diagnostics, options.MethodDisplayOrDefault(), options.MethodDisplayOptionsOrDefault(), method, row)
    {
    }

    public override Task<RunSummary> RunAsync(
        IMessageSink diagnostics, IMessageBus bus, object[] constructorArguments, ExceptionAggregator errors,
        CancellationTokenSource cancellation) =>
        new Runner(this, constructorArguments, bus, errors, cancellation).RunAsync();

    private sealed class Runner(
        FreshTestCase test, object[] arguments, IMessageBus bus, ExceptionAggregator errors, CancellationTokenSource cancellation)
        : XunitTestCaseRunner(test, test.DisplayName, test.SkipReason, arguments, test.TestMethodArguments, bus, errors, cancellation)
    {
        /// <summary>
        /// The context is made here, at run time, so discovered cases hold none and no two tests
        /// share static state through one.
        /// </summary>
        protected override XunitTestRunner CreateTestRunner(
            ITest test, IMessageBus bus, Type type, object[] arguments, MethodInfo method, object[] row, string skipReason,
            IReadOnlyList<BeforeAfterTestAttribute> hooks, ExceptionAggregator errors, CancellationTokenSource cancellation) =>
            new FreshTestRunner(new FreshContext(), test, bus, type, arguments, method, row, skipReason, hooks, errors, cancellation);
    }
}
