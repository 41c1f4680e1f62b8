/*
 * Turns test methods marked with the fresh attributes into test cases that run in their own
 * FreshContext. The attributes name these classes as text, so renaming or moving one means
 * changing its attribute too.
 */
using Xunit.Abstractions;
using Xunit.Sdk;

namespace Korvath.Testing;

/// <summary>Makes the test case of a <see cref="FreshFactAttribute"/>.</summary>
public sealed class FreshFactDiscoverer(IMessageSink diagnostics) : FactDiscoverer(diagnostics)
{
    protected override IXunitTestCase CreateTestCase(ITestFrameworkDiscoveryOptions options, ITestMethod method, IAttributeInfo fact) =>
        new FreshTestCase(DiagnosticMessageSink, options, method, null);
}

/// <summary>Makes the test cases of a <see cref="FreshTheoryAttribute"/>.</summary>
public sealed class FreshTheoryDiscoverer(IMessageSink diagnostics) : TheoryDiscoverer(diagnostics)
{
    protected override IEnumerable<IXunitTestCase> CreateTestCasesForDataRow(
        ITestFrameworkDiscoveryOptions options, ITestMethod method, IAttributeInfo theory, object[] row) =>
        [new FreshTestCase(DiagnosticMessageSink, options, method, row)];

    /// <summary>
    /// The base class comes here when it can't list the rows at discovery, so one case stands for
    /// the whole theory and finds them when run.
    /// </summary>
    protected override IEnumerable<IXunitTestCase> CreateTestCasesForTheory(
        ITestFrameworkDiscoveryOptions options, ITestMethod method, IAttributeInfo theory) =>
        [new FreshTheoryTestCase(DiagnosticMessageSink, options, method)];
}
