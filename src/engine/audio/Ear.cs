namespace Engine;

/// <summary>Where spatial voices are heard from. The newest ear counts, and without one the main camera listens.</summary>
public sealed class Ear : Component
{
    private static readonly List<Ear> Listening = [];

    internal static SceneObject? Place => Listening is [.., var newest] ? newest.Owner : Camera.Main?.Owner;

    protected override void OnEnabled() => Listening.Add(this);

    protected override void OnDisabled() => Listening.Remove(this);
}
