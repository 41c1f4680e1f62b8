namespace Tellimo.Vomo.AssetBundleManager;

/// <summary>The published list of download domains.</summary>
public sealed class DomainJsonData
{
    /// <summary>Null when the list has no entry.</summary>
    public DomainItemData? datas;
}

/// <summary>Base addresses that end in "/", the preferred one first.</summary>
public sealed class DomainItemData
{
    public List<string> domains = [];
}
