using Engine;

namespace Tellimo.Korvath;

/// <summary>Questions about an animator's clips and states.</summary>
public static class AnimatorExtension
{
    /// <summary>The seconds of the first clip with a name, or 0.</summary>
    public static float GetAnimationLenghtByName(this Animator animator, string name) =>
        animator.Clips.FirstOrDefault(clip => clip.Name == name)?.Length ?? 0;

    /// <summary>Whether the animator is in a state. It has only the one layer, 0.</summary>
    public static bool IsPlayAnimation(this Animator animator, string name, int layerIndex = 0) => layerIndex == 0 && animator.IsIn(name);
}
