using System.Globalization;
using Engine;
using Korvath.Repair.Doll;
using Korvath.Repair.Wood;
using Tellimo.Korvath;

namespace Korvath.Repair;

/// <summary>The scan: a light sweeps over the toy, and a target to tap appears on each broken spot.</summary>
public sealed class LightLineManager : Singleton<LightLineManager>
{
    private const string Tint = "_TintColor";
    private const float SweepSeconds = 2;
    private const float SecondsBetweenTargets = 1;

    /// <summary>The template of a target.</summary>
    [FilledByScene]
    public SceneObject _sureButton = null!;

    /// <summary>The template of the ring that marks a tapped target.</summary>
    [FilledByScene]
    public SceneObject _tipCircle = null!;

    // The carriers of the targets' poses, one for each kind of toy.
    [FilledByScene]
    public SceneObject _dollTipCirclePosition = null!;
    [FilledByScene]
    public SceneObject _woodTipCirclePosition = null!;
    [FilledByScene]
    public SceneObject _machineTipCirclePosition = null!;

    // The lights: the first just shines, the next two fade at the end, and the last goes out at the last tap.
    [FilledByScene]
    public SceneObject _line = null!;
    [FilledByScene]
    public SceneObject _line1 = null!;
    [FilledByScene]
    public SceneObject _line2 = null!;
    [FilledByScene]
    public SceneObject _line3 = null!;

    /// <summary>The wooden parts that get a target for each of their layers, such as "木马1-2" for two layers.</summary>
    [FilledByScene]
    public List<string> _indexList = [];

    private readonly List<Material> _tipCircleMaterial = [];
    private Material _lineMaterial1 = null!;
    private Material _lineMaterial2 = null!;
    private ObjectPoses _gameObjectPosition = null!;

    /// <summary>The names of all targets of this scan, which are the names of their poses.</summary>
    private List<string> _targets = [];

    private int _tapCount;

    public void StartCheck()
    {
        var (carrier, targets) = DataManager.CurrentRepairType switch
        {
            RepairType.玩偶 => (_dollTipCirclePosition, DollTargets()),
            RepairType.木制 => (_woodTipCirclePosition, WoodTargets()),
            _ => (_machineTipCirclePosition, MachineTargets()),
        };
        _gameObjectPosition = carrier.Poses();
        _targets = [.. targets];
        _lineMaterial1 = _line1.Require<MeshVisual>().Material;
        _lineMaterial2 = _line2.Require<MeshVisual>().Material;
        Owner.IsActive = true;
        PlayAnimation();
    }

    public void PlayAnimation()
    {
        if (!SoundManager.Instance.IsPlaying(SoundType.扫描声))
            SoundType.扫描声.Play().SetLoop(true);
        this.InvokeWaitForSeconds(() =>
        {
            SoundType.扫描声.Stop();
            CreateTarget(0);
        }, SweepSeconds);
    }

    public void UpdateOffset(Material material, float x) => material.Set("_MainTexOffset", new Vector4(x, 0, 0, 0));

    protected override void OnFirstFrame()
    {
        _sureButton.IsActive = false;
        _tipCircle.IsActive = false;
        Owner.IsActive = false;
    }

    private static IEnumerable<string> MachineTargets()
    {
        var parts = DataManager.CurrentRepairParts.Split('+');
        Log.Info($"{parts.Length}");
        return parts.Select(part => DataManager.CurrentRepairObjectName + part);
    }

    private IEnumerable<string> DollTargets()
    {
        var toy = DataManager.CurrentRepairObjectName;
        var patches = toy is nameof(ModelName.小熊) or nameof(ModelName.猴子) or nameof(ModelName.洋娃娃) ? 1 : 0;
        var poses = _dollTipCirclePosition.Poses()._list;
        var name = "";
        for (var wound = 0; wound < DollPartsShowManager.Instance._doneNeedleLineList.Count + patches; wound++)
        {
            // A wound without a pose of its own shares the one before.
            name = poses.Find(pose => pose._desc.Contains($"{toy}{DollNames.Wound}{wound}"))?._desc ?? name;
            yield return name;
        }
    }

    private IEnumerable<string> WoodTargets() =>
        WoodManager.Instance._repairPart.Split('+').Take(2).SelectMany(part => LayersOf(DataManager.CurrentRepairObjectName + part));

    private IEnumerable<string> LayersOf(string part) => _indexList.Find(entry => entry.Contains(part)) is { } layered
        ? Enumerable.Range(0, int.Parse(layered.Split('-')[1], CultureInfo.InvariantCulture)).Select(layer => $"{part}-{layer}")
        : [part];

    private void CreateTarget(int index)
    {
        SoundType.扫描出目标特效.Play();
        var target = Place(_sureButton, _sureButton.Parent, _targets[index]);
        target.Name = _targets[index];
        target.OnTap(() => TapTarget(target));
        if (index + 1 < _targets.Count)
            this.InvokeWaitForSeconds(() => CreateTarget(index + 1), SecondsBetweenTargets);
    }

    private void TapTarget(SceneObject target)
    {
        SoundType.点击目标光圈.Play();
        target.IsActive = false;
        _tipCircleMaterial.Add(Place(_tipCircle, Owner, target.Name).GetInTree<ParticleEmitter>()!.Material);
        if (++_tapCount < _targets.Count)
            return;
        SoundType.扫描声.Stop();
        _line3.IsActive = false;
        this.InvokeWaitForSeconds(() => VoiceType.检查完毕开始修理吧.Say(), 0.5f);
        this.InvokeWaitForSeconds(FadeOut, 1.2f);
    }

    private SceneObject Place(SceneObject template, SceneObject? parent, [LookedUp] string pose)
    {
        var position = _gameObjectPosition.GetPosition(pose);
        var copy = template.Clone(parent);
        copy.Position = position;
        copy.IsActive = true;
        return copy;
    }

    private void FadeOut()
    {
        Material[] lights = [.. _tipCircleMaterial, _lineMaterial1, _lineMaterial2];
        Tween.Number(lights[0].GetColor(Tint).A, 0, 1, Dim).Eased(Ease.Linear).Then(() =>
        {
            Owner.Destroy();
            CheckStep.Instance.Close();
        });

        void Dim(float alpha)
        {
            foreach (var light in lights)
                light.Set(Tint, light.GetColor(Tint).WithAlpha(alpha));
        }
    }
}
