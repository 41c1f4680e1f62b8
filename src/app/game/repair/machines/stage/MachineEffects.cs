using Engine;
using Tellimo.Korvath;

namespace Korvath.Repair.Machine;

/// <summary>The short bursts that reward a step of a machine's repair.</summary>
public sealed class MachineEffects : Singleton<MachineEffects>
{
    private const float Seconds = 1.5f;

    private static readonly string[] ClockParts = ["指针", AlarmClockNames.BackShell, MachineNames.OldModel];

    [FilledByScene]
    public SceneObject _putOnEffect = null!;
    [FilledByScene]
    public SceneObject _completeEffect = null!;
    [FilledByScene]
    public SceneObject _naozhong = null!;
    [FilledByScene]
    public SceneObject _screwEffect = null!;

    public enum effectType { 放置特效, 完成特效, 螺丝反馈特效, 闹钟特效 }

    /// <param name="name">The name of the part that was put on; the clock's parts have a burst of their own.</param>
    public void PlayEffect(Vector3 pos, effectType type, string name = "", Action? complete = null)
    {
        var template = type switch
        {
            effectType.放置特效 => ClockParts.Any(name.Contains) ? _naozhong : _putOnEffect,
            effectType.完成特效 => _completeEffect,
            effectType.螺丝反馈特效 => _screwEffect,
            _ => _naozhong,
        };
        var burst = template.Clone(setUp: copy => copy.Position = pos);
        this.InvokeWaitForSeconds(() =>
        {
            burst.Destroy();
            complete?.Invoke();
        }, Seconds);
    }
}
