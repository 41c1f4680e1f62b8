using Engine;
using Tellimo.Korvath;

namespace Korvath.Repair.Machine;

/// <summary>The two round arrows that a finger circles on: the left one turns things out, the right one turns them in.</summary>
public sealed class MachineUIManager : Singleton<MachineUIManager>
{
    private const float ScaleOnScrewdriver = 0.4f;

    private static readonly Vector3 PlaceOnScrewdriver = new(-0.18f, 0, 0);
    private static readonly Vector3 Mirror = new(-1, 1, 1);

    [FilledByScene]
    public SceneObject _rightTurn = null!;
    [FilledByScene]
    public MeshVisual _rightMeshRenderer = null!;
    [FilledByScene]
    public AxisTurn _rightAxisTurn = null!;
    [FilledByScene]
    public TurnGestures3D _rightTurnGestures3D = null!;

    /// <summary>The places of both arrows, kept on the right one.</summary>
    [FilledByScene]
    public ObjectPoses _gop = null!;

    [FilledByScene]
    public SceneObject _leftTurn = null!;
    [FilledByScene]
    public MeshVisual _leftMeshRenderer = null!;
    [FilledByScene]
    public AxisTurn _leftAxisTurn = null!;
    [FilledByScene]
    public TurnGestures3D _leftTurnGestures3D = null!;

    private Action<float>? _onTurnAngle;

    /// <summary>The arrow that was shown and has not been turned yet.</summary>
    private SceneObject? _untouched;

    public void ShowRightTurn([LookedUp] string desc, Action<float> onTurnAngle)
    {
        _gop.SetInformation(_rightTurn, desc);
        Show(_rightTurn, _rightMeshRenderer, _rightAxisTurn, onTurnAngle);
    }

    public void ShowLeftTurn([LookedUp] string desc, Action<float> onTurnAngle)
    {
        _gop.SetInformation(_leftTurn, desc);
        _leftTurn.LocalScale *= Mirror;
        Show(_leftTurn, _leftMeshRenderer, _leftAxisTurn, onTurnAngle);
    }

    /// <summary>Shows the arrow round the screwdriver's handle.</summary>
    public void ShowRightTurn(Action<float> onTurnAngle)
    {
        PutOnScrewdriver(_rightTurn, Mirror);
        Show(_rightTurn, _rightMeshRenderer, _rightAxisTurn, onTurnAngle);
    }

    /// <summary>Shows the arrow round the screwdriver's handle.</summary>
    public void ShowLeftTurn(Action<float> onTurnAngle)
    {
        PutOnScrewdriver(_leftTurn, Vector3.One);
        Show(_leftTurn, _leftMeshRenderer, _leftAxisTurn, onTurnAngle);
    }

    public void HideRightTurn() => Hide(_rightTurn, _rightTurnGestures3D);

    public void HideLeftTurn() => Hide(_leftTurn, _leftTurnGestures3D);

    protected override void OnFirstFrame()
    {
        _leftTurnGestures3D._turnDirection = -1;
        _leftTurnGestures3D._onTurnAngle = OnTurnAngle;
        _rightTurnGestures3D._onTurnAngle = OnTurnAngle;
    }

    private static void PutOnScrewdriver(SceneObject arrow, Vector3 sense)
    {
        arrow.SetParent(MachinePropManager.Instance._screwdriver);
        arrow.LocalPosition = PlaceOnScrewdriver;
        arrow.LocalEuler = new Vector3(0, 90, 0);
        arrow.LocalScale = sense * ScaleOnScrewdriver;
    }

    private static void Hide(SceneObject arrow, TurnGestures3D gesture)
    {
        gesture.InIt();
        arrow.IsActive = false;
    }

    private void Show(SceneObject arrow, MeshVisual hint, AxisTurn spin, Action<float> onTurnAngle)
    {
        (_onTurnAngle, _untouched) = (onTurnAngle, arrow);
        hint.Enabled = true;
        spin.Enabled = true;
        arrow.IsActive = true;
    }

    private void OnTurnAngle(float angle)
    {
        // The arrow must not be carried round by the screwdriver that it turns.
        _untouched?.SetParent(Owner);
        _untouched = null;
        _rightMeshRenderer.Enabled = false;
        _leftMeshRenderer.Enabled = false;
        _onTurnAngle?.Invoke(angle);
    }
}
