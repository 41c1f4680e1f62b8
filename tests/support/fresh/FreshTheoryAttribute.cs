using Xunit;
using Xunit.Sdk;

namespace Korvath.Testing;

/// <summary>
/// A theory whose every row runs with fresh copies of our assemblies.
/// Rows may hold enums, types and values of the standard library, but no objects of our own classes.
/// </summary>
[XunitTestCaseDiscoverer("Korvath.Testing.FreshTheoryDiscoverer", "Korvath.Testing")]
public sealed class FreshTheoryAttribute : TheoryAttribute;
