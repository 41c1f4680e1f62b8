/*
 * Draws one button that reloads the repair scene and one for each template in the list. A
 * template's button leads to Begin, which swaps the current doll for a fresh clone and then has
 * DollManager enter the repair.
 */
using Engine;
using Korvath.Repair.Doll;
using Tellimo.Korvath;

namespace Korvath;

/// <summary>A column of debug buttons that restart the repair scene or begin a doll's repair in it.</summary>
public sealed class ChoseRepairModel : Singleton<ChoseRepairModel>
{
    private const float Width = 100;

    /// <summary>The templates of the dolls.</summary>
    [FilledByScene]
    public List<SceneObject> _modelList = [];

    public string _repairObjectName = nameof(ModelName.小熊);
    public SceneObject? _currentModel;

    protected override void OnDebugGui()
    {
        Gui.Space(30);
        if (Gui.Button("重玩", Width, 60))
            Scenes.Load(nameof(SceneName.修理场景));
        Gui.Space(10);
        foreach (var template in _modelList)
        {
            if (Gui.Button(template.Name, Width, 40))
                Begin(template);
            Gui.Space(10);
        }
    }

    private void Begin(SceneObject template)
    {
        _repairObjectName = template.Name;
        if (_currentModel.Exists())
        {
            // Destroy leaves the object in place until the frame's end, so its parts manager goes
            // at once and is not still there when EnterRepair runs below.
            _currentModel.Get<DollPartsShowManager>()?.DestroyNow();
            _currentModel.Destroy();
        }
        _currentModel = template.Clone();
        _currentModel.IsActive = true;
        DollManager.Instance.EnterRepair();
    }
}
