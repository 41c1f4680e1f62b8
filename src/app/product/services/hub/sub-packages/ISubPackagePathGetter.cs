namespace Tellimo.Product;

/// <summary>Names the folder of sub-packages. The key sub_package_parent_folder chooses one by its full type name.</summary>
public interface ISubPackagePathGetter
{
    string GetPath();
}
