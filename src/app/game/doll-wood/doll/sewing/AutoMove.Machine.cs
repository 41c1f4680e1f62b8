using Engine;
using Korvath;
using Korvath.Repair;
using Korvath.Repair.Doll;
using Tellimo.Korvath;

// The machine's moving parts are blend shapes of its mesh.
public sealed partial class AutoMove
{
    /// <summary>The start button.</summary>
    [FilledByScene]
    public SceneObject _button = null!;

    /// <summary>The seconds that the needle takes each way.</summary>
    public float speed = 3;

    private bool stopLoop;

    /// <summary>The machine's blend shapes, in the order of its mesh.</summary>
    public enum Part { Handle, Foot, Needle, Button, Cover }

    private MeshVisual mesh => Require<MeshVisual>();

    /// <summary>How far the foot comes down: the monkey's clothes are thicker.</summary>
    private static float FootDown => RepairManager.Instance._repairObject.Name.Contains(nameof(ModelName.猴子)) ? 49 : 53;

    public void MoveHandle()
    {
        SoundType.玩偶放下缝纫机手柄.Play();
        Bend(Part.Handle, 100, 1);
        Bend(Part.Foot, FootDown, 1).Then(MoveToButton);
    }

    /// <summary>Stops the machine and gives the doll its clothes back.</summary>
    public void Finish() => LookAt(PoseNames.Initial, () =>
    {
        stopLoop = true;
        Cameras._dollMoveCamera.Owner.IsActive = true;
        Bend(Part.Needle, 0, 1).Then(() =>
        {
            Bend(Part.Handle, 0, 1);
            SoundType.玩偶缝纫机手柄归位.Play();
            Bend(Part.Foot, 0, 1).Then(DressDoll);
        });
    });

    private Tween Bend(Part part, float weight, float seconds) =>
        Tween.Number(() => mesh.GetShapeWeight((int)part), weight, seconds, now => mesh.SetShapeWeight((int)part, now));

    private void MoveToButton() => LookAt(DollNames.ButtonCamera, () =>
    {
        SoundType.缝纫机按钮盖子打开.Play();
        Bend(Part.Cover, 100, 0.3f).Eased(Ease.Linear).Then(() =>
        {
            _button.OnTap(ButtonDown);
            Hints._buttonTip.IsActive = true;
            SoundType.缝纫机按钮特效.Play().SetLoop();
        });
    });

    private void ButtonDown()
    {
        EventTriggerListener.Get(_button).DestroyNow();
        SoundType.缝纫机按钮特效.Stop();
        Hints._buttonTip.Destroy();
        SoundType.玩偶缝纫机按钮.Play();
        Bend(Part.Button, 100, 1).Then(() => LookAt(DollNames.SewingCamera, () =>
        {
            // The first stroke starts with the needle already down.
            mesh.SetShapeWeight((int)Part.Needle, 100);
            RunNeedle();
            Hints.SewingRotate(true);
        }));
    }

    private void RunNeedle()
    {
        if (!stopLoop)
            Bend(Part.Needle, 100, speed).Eased(Ease.Linear).Then(() => Bend(Part.Needle, 0, speed).Eased(Ease.Linear).Then(RunNeedle));
    }
}
