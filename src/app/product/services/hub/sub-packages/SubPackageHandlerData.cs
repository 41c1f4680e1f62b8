namespace Tellimo.Product;

/// <summary>One game of the hub, as the hub reads it from the host's preferences.</summary>
public sealed class SubPackageHandlerData
{
    public string? id;
    public string? iconPath;

    /// <summary>What entries are matched by.</summary>
    public string? name;

    /// <summary>When it was last played, in Unix seconds, or a <see cref="SubPackageTimeSettings"/>.</summary>
    public string? timestamp;

    public string? subpkgPath;

    /// <summary>"1" while it is being played.</summary>
    public string? isOpen;
}
