using Engine;

namespace Tellimo.Korvath;

/// <summary>Silences the game when the hosting package opens a scene of its train.</summary>
public sealed class LoadNuboCarScene : Component
{
    protected override void OnFirstFrame() => Scenes.Changed += OnSceneChanged;

    protected override void OnDestroyed() => Scenes.Changed -= OnSceneChanged;

    private void OnSceneChanged(Scene? previous, Scene next)
    {
        if (next.Name.Contains("BexoTrain", StringComparison.Ordinal))
            SoundManager.Instance.DestroyAllSound();
    }
}
