using Engine;
using Tellimo.Korvath;

namespace Korvath.Repair.Doll;

// The water gun shrinks the clods of mud on one side after another, and soaks the doll.
public sealed partial class CleanStepManager
{
    private const string Jet = DollNames.WaterJet;
    private const double Soaked = 0.7;
    private const double Dripping = 0.95;
    /// <summary>The scale at which a shrinking clod of mud is washed away.</summary>
    public const float SmallestClod = 0.3f;

    /// <summary>How dry the doll is: 1 is dry, and about 0.7 soaked.</summary>
    public float _humidity = 1;

    private readonly HintTimer _mudHint = new("泥巴提示");
    private bool _isCheckNiba;
    private Material? _clothMaterial;

    /// <summary>The point that the jet reaches.</summary>
    private SceneObject _waterHit = null!;

    /// <summary>The seconds since the jet last hit a clod.</summary>
    private float _checkInterval;
    private bool _playMudEffect;

    private void EnterCleanStep4()
    {
        BackOrigin();
        if (!Parts.IsExistNiBa())
        {
            CleanStepEnd();
            return;
        }
        VoiceType.冲一冲玩具身上的土块吧.Say();
        Effects._waterEffect.SetParent(_repairObject);
        Effects._waterEffect.LocalPosition = Vector3.Zero;
        _meshCollider.Require<MeshCollider>().Enabled = true;
        _clothMaterial = _repairObject.Find(DollManager.ClothesName)?.Require<MeshVisual>().Material;
        Bring(PropType.高压水枪, DownGaoyashuiqiang, EndDragGaoyashuiqiang, gun =>
            (_waterHit, _currentDollDirection) = (gun.Child(DollNames.WaterPoint), DollDirection.前));
    }

    private void DownGaoyashuiqiang(SceneObject gun)
    {
        SoundType.玩偶喷水.Play().SetLoop();
        DownToBig(gun);
        gun.Child(Jet).IsActive = _isCheckNiba = true;
        if (DownPropCommon(gun))
            this.InvokeWaitForSeconds(GaoyangshuiqiangStepTurn, 0.3f);
    }

    private void EndDragGaoyashuiqiang(SceneObject gun)
    {
        UpToSmall(gun);
        StopHosing();
    }

    private void StopHosing()
    {
        SoundType.玩偶喷水.Stop();
        StopSplash();
        _dragProp.Child(Jet).IsActive = _isCheckNiba = false;
    }

    private void StopSplash()
    {
        Effects.StopEffect(Effects._mudEffect);
        _playMudEffect = false;
    }

    /// <summary>Stays on a side that has mud, and otherwise turns on.</summary>
    private void GaoyangshuiqiangStepTurn()
    {
        if (_currentDollDirection == DollDirection.回前)
        {
            StopHosing();
            PropMoveOut();
            CelebrateSoon(EnterCleanStep5);
        }
        else if (Parts.IsExistNiBa(_currentDollDirection))
        {
            PointOutLater(Parts._repairList.First(IsMudOnThisSide));
        }
        else
        {
            TurnToNextSide(GaoyangshuiqiangStepTurn);
        }
    }

    private bool IsMudOnThisSide(SceneObject dirt) => dirt.Is(Dirt.Mud) && dirt.IsOn(_currentDollDirection);

    /// <summary>The last mud on this side that the water reaches. A loop, since it is asked on every frame of hosing.</summary>
    private SceneObject? MudHitAt(Vector3 aim)
    {
        var dirt = Parts._repairList;
        for (var i = dirt.Count - 1; i >= 0; i--)
        {
            if (IsMudOnThisSide(dirt[i]) && dirt[i].IsRayHit3D(aim))
                return dirt[i];
        }
        return null;
    }

    private void PointOutLater(SceneObject mud) => _mudHint.Restart(() => mud.ShowMarker(true));

    private void Hose()
    {
        var aim = _waterHit.Position;
        if (MudHitAt(aim) is { } mud)
        {
            Wash(mud);
            Wet();
        }
        else
        {
            MissMud();
            if (_meshCollider.IsRayHit3D(aim))
                Wet();
        }
        if (_humidity < Dripping && !Effects._waterEffect.IsActive)
            Effects.PlayWaterEffect(_meshCollider, _meshCollider.Require<MeshVisual>().Mesh);
    }

    private void MissMud()
    {
        _checkInterval += Clock.Delta;
        if (_checkInterval <= 0.5f)
            return;
        _checkInterval = 0;
        StopSplash();
    }

    private void Wash(SceneObject mud)
    {
        _checkInterval = 0;
        mud.ShowMarker(false);
        PointOutLater(mud);
        var (clod, splash) = (mud.Child(Dirt.Mud), Effects._mudEffect);
        if (!_playMudEffect)
        {
            // The splash keeps its own scale, or each clod would hand it on smaller.
            splash.SetParent(clod, keepWorldPlacement: false);
            splash.LocalPosition = Vector3.Zero;
            Effects.PlayEffect(splash);
            _playMudEffect = true;
        }
        clod.LocalScale -= new Vector3(0.3f * Clock.Delta);
        if (clod.LocalScale.X > SmallestClod)
            return;
        _mudHint.Cancel();
        splash.SetParent(Effects.Owner, keepWorldPlacement: false);
        splash.Position = new Vector3(100, 100, 0);
        mud.Destroy();
        Parts._repairList.Remove(mud);
        GaoyangshuiqiangStepTurn();
    }

    private void Wet()
    {
        if (_humidity > Soaked)
            SetHumidity(_humidity - 0.03f * Clock.Delta);
    }

    private void SetHumidity(float humidity)
    {
        _humidity = humidity;
        _repairObjectMaterial.Set(DollNames.Wetness, humidity);
        _clothMaterial?.Set(DollNames.Wetness, humidity);
    }
}
