using Xunit;
using Xunit.Sdk;

namespace Korvath.Testing;

/// <summary>A fact that runs with fresh copies of our assemblies, so it starts with no static state and leaves none.</summary>
[XunitTestCaseDiscoverer("Korvath.Testing.FreshFactDiscoverer", "Korvath.Testing")]
public sealed class FreshFactAttribute : FactAttribute;
