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

    /// <summary>
    /// A hand that taps on an arrow. An arrow takes only a press of its own, so a finger still down from bringing the screwdriver
    /// circles in vain: it must lift and press again.
    /// </summary>
    [FilledByScene]
    public SceneObject _tapHint = null!;

    /// <summary>The dots of each arrow's track that light up, in the way it turns, to show how far the turning has got.</summary>
    [FilledByScene]
    public List<SceneObject> _rightLitDots = [];
    [FilledByScene]
    public List<SceneObject> _leftLitDots = [];

    private Action<float>? _onTurnAngle;

    /// <summary>Whether the arrows of the arrow that asks for a press of its own ran round before it asked.</summary>
    private bool _ranBeforeAsking;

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

    /// <summary>
    /// While the finger that brought the screwdriver is still down, a hand taps on the arrow in place of its running arrows, which
    /// come back as the arrow is pressed.
    /// </summary>
    public void AskForNewPress(bool isOut)
    {
        var (arrow, arrows) = isOut ? (_leftTurn, _leftMeshRenderer) : (_rightTurn, _rightMeshRenderer);
        _ranBeforeAsking = arrows.Enabled;
        arrows.Enabled = false;
        // Not carried by the arrow, which is mirrored and tilted on the screwdriver, so that the hand stands upright.
        _tapHint.Position = arrow.Position;
        _tapHint.IsActive = true;
    }

    /// <summary>Lights as many dots of the shown arrows' tracks as the share of the turning that is done.</summary>
    public void ShowProgress(float share)
    {
        foreach (var dots in (ReadOnlySpan<List<SceneObject>>)[_rightLitDots, _leftLitDots])
        {
            var lit = (int)MathF.Floor(share * dots.Count + .001f);
            for (var i = 0; i < dots.Count; i++)
                dots[i].IsActive = i < lit;
        }
    }

    protected override void OnFirstFrame()
    {
        _leftTurnGestures3D._turnDirection = -1;
        _leftTurnGestures3D._onTurnAngle = OnTurnAngle;
        _rightTurnGestures3D._onTurnAngle = OnTurnAngle;
        _leftTurnGestures3D._onDown = _ => Pressed(_leftMeshRenderer);
        _rightTurnGestures3D._onDown = _ => Pressed(_rightMeshRenderer);
    }

    private void Pressed(MeshVisual arrows)
    {
        if (!_tapHint.IsActive)
            return;
        _tapHint.IsActive = false;
        arrows.Enabled |= _ranBeforeAsking;
    }

    private static void PutOnScrewdriver(SceneObject arrow, Vector3 sense)
    {
        arrow.SetParent(MachinePropManager.Instance._screwdriver);
        arrow.LocalPosition = PlaceOnScrewdriver;
        arrow.LocalEuler = new Vector3(0, 90, 0);
        arrow.LocalScale = sense * ScaleOnScrewdriver;
    }

    private void Hide(SceneObject arrow, TurnGestures3D gesture)
    {
        gesture.InIt();
        _tapHint.IsActive = false;
        arrow.IsActive = false;
    }

    private void Show(SceneObject arrow, MeshVisual hint, AxisTurn spin, Action<float> onTurnAngle)
    {
        (_onTurnAngle, _untouched) = (onTurnAngle, arrow);
        ShowProgress(0);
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
