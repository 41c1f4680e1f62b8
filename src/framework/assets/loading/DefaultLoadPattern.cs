namespace Tellimo.Vomo.AssetBundleManager;

/// <summary>The pattern in force until a program sets another.</summary>
public sealed class DefaultLoadPattern : AssetBundleLoadPattern;
