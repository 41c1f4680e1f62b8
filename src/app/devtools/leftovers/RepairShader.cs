using Engine;

namespace YTN;

/// <summary>A placeholder that lasts across scenes and does nothing. There is at most one.</summary>
public sealed class RepairShader : Component
{
    private static RepairShader? _instance;

    public float currentTime;

    public static void Create() =>
        _instance = _instance.OrNull() ?? new SceneObject("修复Shader") { SurvivesSceneLoads = true }.Add<RepairShader>();

    public static void Remove()
    {
        _instance.OrNull()?.Owner.Destroy();
        _instance = null;
    }
}
