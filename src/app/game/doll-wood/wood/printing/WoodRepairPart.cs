using System.Globalization;
using Engine;

namespace Korvath.Repair.Wood;

/// <summary>One part of a wooden toy: shown whole or broken, and printed anew over its broken piece as the crank turns.</summary>
public sealed class WoodRepairPart : Component
{
    /// <summary>The degrees of cranking that a print takes: half to scan the piece, half to build it.</summary>
    public const float PrintAngle = 2160;

    private const float ScanAngle = PrintAngle / 2;
    private const string Height = "_length";

    public SceneObject _goodObject = null!;
    public SceneObject _badObject = null!;
    public SceneObject? _hammerLightTip;

    /// <summary>The printed piece, a child of the broken one.</summary>
    public SceneObject _goodAnimation = null!;

    /// <summary>The scan line, a child of the broken piece.</summary>
    public SceneObject _goodLine = null!;

    /// <summary>The scan runs from the height in X to the one in Y, and the print grows back.</summary>
    public Rect _rect;

    /// <summary>The height that the scan or the print has reached.</summary>
    public float _num1;

    public float angleCount;

    private Action? _complete;

    /// <summary>The glow that shows where the printed piece belongs.</summary>
    public SceneObject AssemblyHint => Owner.Child(WoodNames.AssemblyHint);

    private Material GoodLineMaterial => _goodLine.Require<MeshVisual>().Material;

    private Material GoodAnimationMaterial => _goodAnimation.Require<MeshVisual>().Material;

    public void ShowGoodOrBad(bool isBad, bool isReception)
    {
        (_goodObject, _badObject) = (Owner.Child(WoodNames.Mended), ChildContaining(Owner, PieceName.Mark));
        _goodAnimation = ChildContaining(_badObject, WoodNames.PrintedLook);
        _goodLine = ChildContaining(_badObject, WoodNames.ScannedLook);
        _rect = ReadRange(ChildContaining(_badObject, WoodNames.PrintRange).Name);
        (_goodObject.IsActive, _badObject.IsActive) = (!isBad, isBad);
        if (isBad && !isReception && !WoodManager.Instance._badPart.Contains(_badObject))
            WoodManager.Instance._badPart.Add(_badObject);
        InIt();
#pragma warning disable KV0001 // A glow that an imported piece may bring; none of ours has it, and it is not missed.
        _hammerLightTip = Owner.Find("锤子发光提示");
#pragma warning restore KV0001
        _hammerLightTip?.IsActive = false;
    }

    public void InIt(Action? complete = null)
    {
        (_complete, _num1) = (complete, _rect.X);
        GoodLineMaterial.Set(Height, _num1);
        GoodAnimationMaterial.Set(Height, _num1);
        _goodLine.IsActive = _goodAnimation.IsActive = false;
    }

    public void AngleUpdate(float angle)
    {
        angleCount = MathF.Min(angleCount + angle, PrintAngle);
        if (angleCount <= ScanAngle)
        {
            _goodLine.IsActive = true;
            _num1 = float.Lerp(_rect.X, _rect.Y, MathF.Abs(angleCount) / ScanAngle);
        }
        else
        {
            _goodAnimation.IsActive = true;
            _num1 = float.Lerp(_rect.Y, _rect.X, (angleCount - ScanAngle) / ScanAngle);
            GoodAnimationMaterial.Set(Height, _num1);
        }
        GoodLineMaterial.Set(Height, _num1);
        if (angleCount < PrintAngle)
            return;
        _goodLine.IsActive = false;
        _complete?.Invoke();
    }

    /// <summary>Prints the piece without the crank.</summary>
    public void PlayAnimation()
    {
        InIt();
        Tween.Number(0, PrintAngle, 6, angle => AngleUpdate(angle - angleCount)).Eased(Ease.Linear).OwnedBy(this);
    }

    private static SceneObject ChildContaining(SceneObject parent, [LookedUp] string text) =>
        parent.Children.FirstOrDefault(child => child.Name.Contains(text))
        ?? throw new InvalidOperationException($"{parent.Path} has no child with \"{text}\" in its name.");

    /// <summary>Reads a name such as "修补值,0.2,-0.2,0,0".</summary>
    private static Rect ReadRange(string name)
    {
        var numbers = name.Split(',').Skip(1).Select(field => float.Parse(field, CultureInfo.InvariantCulture)).ToArray();
        return new Rect(numbers[0], numbers[1], numbers[2], numbers[3]);
    }
}
