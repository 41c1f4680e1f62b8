using Engine;

namespace Tellimo;

/// <summary>
/// One call made on many animators, naming the state or parameter by its text or by its id from <see cref="IdOf"/>.
/// An animator has a single layer, so the layer arguments choose nothing.
/// </summary>
public static class AnimatorExtensions
{
    private static readonly List<string> Names = [];

    /// <summary>The number that stands for a name in this run.</summary>
    public static int IdOf(string name)
    {
        if (!Names.Contains(name))
            Names.Add(name);
        return Names.IndexOf(name);
    }

    /// <param name="duration">The fade's length, in lengths of the state that it leaves.</param>
    public static void CrossFade(this Animator[] all, string name, float duration, int layer = -1, float? normalizedTime = null) =>
        Array.ForEach(all, animator => animator.Play(name, normalizedTime, duration * (animator.State?.Length ?? 0)));

    /// <param name="duration">The fade's length in seconds.</param>
    public static void CrossFadeInFixedTime(
        this Animator[] all, string name, float duration, int layer = -1, float? normalizedTime = null) =>
        Array.ForEach(all, animator => animator.Play(name, normalizedTime, duration));

    public static void Play(this Animator[] all, string name, int layer = -1, float? normalizedTime = null) =>
        Array.ForEach(all, animator => animator.Play(name, normalizedTime));

    /// <param name="fixedTime">The seconds into the state at which to start.</param>
    public static void PlayInFixedTime(this Animator[] all, string name, int layer = -1, float? fixedTime = null) =>
        Array.ForEach(all, animator => animator.Play(name, fixedTime / animator.Graph?.Find(name)?.Length));

    public static void SetTrigger(this Animator[] all, string name) => Array.ForEach(all, animator => animator.Trigger(name));

    public static void ResetTrigger(this Animator[] all, string name) => all.SetBool(name, false);

    public static void SetBool(this Animator[] all, string name, bool value) =>
        Array.ForEach(all, animator => animator.SetFlag(name, value));

    public static void SetFloat(this Animator[] all, string name, float value) =>
        Array.ForEach(all, animator => animator.SetNumber(name, value));

    public static void SetInteger(this Animator[] all, string name, int value) =>
        Array.ForEach(all, animator => animator.SetNumber(name, value));

    public static void CrossFade(this Animator[] all, int id, float duration, int layer = -1, float? normalizedTime = null) =>
        all.CrossFade(Names[id], duration, layer, normalizedTime);

    public static void CrossFadeInFixedTime(this Animator[] all, int id, float duration, int layer = -1, float? normalizedTime = null) =>
        all.CrossFadeInFixedTime(Names[id], duration, layer, normalizedTime);

    public static void Play(this Animator[] all, int id, int layer = -1, float? normalizedTime = null) =>
        all.Play(Names[id], layer, normalizedTime);

    public static void PlayInFixedTime(this Animator[] all, int id, int layer = -1, float? fixedTime = null) =>
        all.PlayInFixedTime(Names[id], layer, fixedTime);

    public static void SetTrigger(this Animator[] all, int id) => all.SetTrigger(Names[id]);

    public static void ResetTrigger(this Animator[] all, int id) => all.ResetTrigger(Names[id]);

    public static void SetBool(this Animator[] all, int id, bool value) => all.SetBool(Names[id], value);

    public static void SetFloat(this Animator[] all, int id, float value) => all.SetFloat(Names[id], value);

    public static void SetInteger(this Animator[] all, int id, int value) => all.SetInteger(Names[id], value);
}
