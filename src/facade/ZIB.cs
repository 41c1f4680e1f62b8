/// <summary>
/// Stable entry points for code outside the system, grouped by service. Each member reaches its target by name, and gives its
/// default when this build has no such target or the target fails. Misspelt names are the API.
/// </summary>
public static partial class ZIB;
