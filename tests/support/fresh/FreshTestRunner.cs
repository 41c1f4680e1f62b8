using System.Reflection;
using Xunit.Abstractions;
using Xunit.Sdk;

namespace Korvath.Testing;

/// <summary>Constructs, runs and disposes a context's copy of a test in place of the original.</summary>
internal sealed class FreshTestRunner(
    FreshContext context, ITest test, IMessageBus bus, Type type, object[] arguments, MethodInfo method, object?[]? row,
    string skipReason, IReadOnlyList<BeforeAfterTestAttribute> hooks, ExceptionAggregator errors, CancellationTokenSource cancellation)
    : XunitTestRunner(
        test, bus, context.Copy(type), arguments, context.Copy(type, method), row?.Select(context.CopyArgument).ToArray(),
        skipReason, hooks, errors, cancellation)
{
    protected override async Task<decimal> InvokeTestMethodAsync(ExceptionAggregator aggregator)
    {
        // Shared libraries that look a type up by name on the test's behalf must find the fresh copy too.
        using var scope = context.EnterContextualReflection();
        return await base.InvokeTestMethodAsync(aggregator);
    }
}
