using Engine;
using Tellimo.Korvath;

namespace Korvath.Repair;

/// <summary>The turntable that carries all stations. Between two stages it backs away, turns, and comes forward again.</summary>
public sealed class RepairTableManager : Singleton<RepairTableManager>
{
    private const float StepSeconds = 0.5f;

    public ObjectPoses _gameObjectPosition = null!;

    /// <summary>The machines that share one bay.</summary>
    public SceneObject[] RepairKind = [];

    public string _currentMachine = "";

    public void CheckToGlass(Action? complete = null) => Travel("检测台后移", "检测台旋转", "放大镜台前移", complete);

    public void CheckToStickers(Action? complete = null) => Travel("检测台后移", "贴纸台旋转", "贴纸台前移", complete);

    public void GlassTosewing(Action? complete = null)
    {
        Select("缝纫机");
        Travel("放大镜后移", "缝纫机旋转", "缝纫机", complete);
    }

    public void SewingToStickers(Action? complete = null) => Travel(_currentMachine + "后移", "贴纸台旋转", "贴纸台前移", complete);

    public void GlassToPrint(Action? complete = null)
    {
        Select("打印机");
        Travel("放大镜后移", "打印台旋转", "打印台前移", complete);
    }

    public void PrintToGlass(Action? complete = null) => Travel("打印台后移", "检测台旋转", "放大镜台前移", complete);

    public void GlassToPainter(Action? complete = null)
    {
        Select("喷漆机");
        Travel("放大镜后移", "打印台旋转", "喷漆机", complete, turnSeconds: 0.8f);
    }

    /// <summary>Shows only the machine of this name in the bay.</summary>
    public void Chose(string name)
    {
        foreach (var machine in RepairKind)
            machine.IsActive = machine.Name == name;
    }

    protected override void OnCreated() => _gameObjectPosition = Owner.Poses();

    private void Select(string machine)
    {
        Chose(machine);
        _currentMachine = machine;
    }

    private void Travel(string back, string turn, string forward, Action? complete, float turnSeconds = StepSeconds)
    {
        SoundType.操作台进行旋转.Play();
        Owner.TweenLocalPosition(_gameObjectPosition.GetPosition(back), StepSeconds).Eased(Ease.Linear).Then(() =>
            Owner.TurnTo(turn, turnSeconds).Then(() =>
                Owner.SlideTo(forward, StepSeconds).Then(complete)));
    }
}
