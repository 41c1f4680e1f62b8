/*
 * Moves the table between stations. Each transition names a pose to back away to, one to turn to
 * and one to come forward to, and Travel plays them in that order before it runs the caller's
 * callback. Transitions into the shared bay first call Select, which shows the right machine and
 * remembers its name for the way out.
 */
using Engine;
using Tellimo.Korvath;
using static Korvath.Repair.WorkshopNames;

namespace Korvath.Repair;

/// <summary>The turntable that carries all stations. Between two stages it backs away, turns, and comes forward again.</summary>
public sealed class RepairTableManager : Singleton<RepairTableManager>
{
    private const float StepSeconds = 0.5f;

    public ObjectPoses _gameObjectPosition = null!;

    /// <summary>The machines that share one bay.</summary>
    [FilledByScene]
    public SceneObject[] RepairKind = [];

    /// <summary>
    /// Empty until Select runs. SewingToStickers builds the name of its first pose from it, so a
    /// transition that selects a machine must come before.
    /// </summary>
    public string _currentMachine = "";

    /// <summary>
    /// The magnifier is reached at the scanner's own turn, so only the forward pose differs.
    /// </summary>
    public void CheckToGlass(Action? complete = null) => Travel(ScannerBack, ScannerTurn, MagnifierForward, complete);

    public void CheckToStickers(Action? complete = null) => Travel(ScannerBack, StickersTurn, StickersForward, complete);

    public void GlassTosewing(Action? complete = null)
    {
        Select(SewingBay);
        Travel(MagnifierBack, SewingTurn, SewingBay, complete);
    }

    public void SewingToStickers(Action? complete = null) =>
        Travel(_currentMachine + WorkshopNames.BackSuffix, StickersTurn, StickersForward, complete);

    public void GlassToPrint(Action? complete = null)
    {
        Select(PrinterBay);
        Travel(MagnifierBack, PrinterTurn, PrinterForward, complete);
    }

    /// <param name="comingForward">Runs as the table sets off on its last leg, with the magnifier's rug in view.</param>
    public void PrintToGlass(Action? complete = null, Action? comingForward = null) =>
        Travel(PrinterBack, ScannerTurn, MagnifierForward, complete, comingForward: comingForward);

    public void GlassToPainter(Action? complete = null)
    {
        Select(SprayBay);
        Travel(MagnifierBack, PrinterTurn, SprayBay, complete, turnSeconds: 0.8f);
    }

    /// <summary>Shows only the machine of this name in the bay.</summary>
    public void Chose([LookedUp] string name)
    {
        // Names must match exactly; one that matches no machine hides them all.
        foreach (var machine in RepairKind)
            machine.IsActive = machine.Name == name;
    }

    protected override void OnCreated() => _gameObjectPosition = Owner.Poses();

    private void Select([LookedUp] string machine)
    {
        Chose(machine);
        _currentMachine = machine;
    }

    /// <summary>
    /// The legs run one after another: 0.5 + 0.5 + 0.5 = 1.5 seconds by default, or 1.8 for the
    /// painter with its slower turn.
    /// </summary>
    private void Travel(
        [LookedUp] string back, [LookedUp] string turn, [LookedUp] string forward, Action? complete, float turnSeconds = StepSeconds,
        Action? comingForward = null)
    {
        SoundType.操作台进行旋转.Play();
        Owner.TweenLocalPosition(_gameObjectPosition.GetPosition(back), StepSeconds).Eased(Ease.Linear).Then(() =>
            Owner.TurnTo(turn, turnSeconds).Then(() =>
            {
                Owner.SlideTo(forward, StepSeconds).Then(complete);
                // Runs right after the last slide is started, so about half a second before
                // complete.
                comingForward?.Invoke();
            }));
    }
}
