using Engine;
using Tellimo.Korvath;

namespace Korvath.Content;

/// <summary>Fills the scene's store of poses, which only the earliest reception reads.</summary>
public static class StoredPoses
{
    /// <summary>Stores a place under an object, as both its local and its world value. The store is on the object's root.</summary>
    public static SceneObject StoredPose(this SceneObject self, string name, Placement place)
    {
        var pose = self.WorldPose(name, place).PoseNamed(name);
        self.Root.Require<MyPositionManager>()._list.Add(new() { _obj = self, _list = [pose] });
        return self;
    }
}
