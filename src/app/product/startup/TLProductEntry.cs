using Engine;
using Tellimo.Vomo;

namespace Tellimo.Product;

/// <summary>Owns the root object under which the product's services outlive every scene.</summary>
public sealed class TLProductEntry : LazyEasyAccess<TLProductEntry>
{
    private SceneObject? globalObj;

    public SceneObject GlobalObj
    {
        get
        {
            if (globalObj.Exists())
                return globalObj;
            globalObj = new SceneObject("[TLProductGlobal]");
            globalObj.SurvivesSceneLoads = true;
            return globalObj;
        }
    }
}
