using Tellimo.Vomo;

namespace Tellimo.Product;

/// <summary>The product layer's folders in an editor project. A device build has none.</summary>
public sealed class TLProductEntryEditor : LazyEasyAccess<TLProductEntryEditor>
{
    public string? RootDir() => null;

    public string? EditorResDir() => null;
}
