namespace Engine;

/// <summary>A scene on its way in.</summary>
public sealed class SceneLoad : IAwaited
{
    internal const int GradualFrames = 3;

    private int _framesLeft;

    internal SceneLoad(Scene scene, bool additive, int frames) => (Scene, IsAdditive, _framesLeft) = (scene, additive, frames);

    public Scene Scene { get; }
    public bool IsAdditive { get; }
    public bool MayOpen { get; set; } = true;
    public bool IsDone { get; internal set; }

    /// <summary>Rises to 0.9, and is 1 once the scene is open.</summary>
    public float Progress => IsDone ? 1 : 0.9f * (1 - (float)_framesLeft / GradualFrames);

    internal bool IsReady => _framesLeft == 0 && MayOpen;

    internal void Advance() => _framesLeft = Math.Max(0, _framesLeft - 1);
}
