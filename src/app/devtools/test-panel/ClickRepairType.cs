using Engine;
using Tellimo.Korvath;

namespace Korvath;

/// <summary>The test panel's page for one kind of toy, which it takes from its object's name.</summary>
public sealed class ClickRepairType : Component
{
    private static readonly RepairType[] KindsInOrder = [RepairType.玩偶, RepairType.木制, RepairType.机械];

    public RepairType m_CurrentRepairType;
    public List<DataConfig.ModelData> m_CurrentModelData = [];

    /// <summary>Its children are buttons named after toys.</summary>
    [FilledByScene]
    public SceneObject ModelNameTranPar = null!;

    /// <summary>Its children are buttons named after part digits or dirt words.</summary>
    [FilledByScene]
    public SceneObject ModelRepair = null!;

    public void ClickModelNameButton(PointerEvent eventData, SceneObject obj)
    {
        if (m_CurrentModelData.Find(toy => toy._modelName == obj.Name) is not { } chosen)
            return;
        TestModeCtr.Instance.SetModelData(chosen);
        ShowPartsOf(chosen);
    }

    public void ClickModelRepairPar(PointerEvent eventData, SceneObject obj) => TestModeCtr.Instance.SetRepairPar(obj.Name);

    protected override void OnFirstFrame()
    {
        m_CurrentRepairType = KindsInOrder.FirstOrDefault(kind => Name.Contains(kind.ToString()), m_CurrentRepairType);
        m_CurrentModelData = DataConfig.Instance._modelDataList.FindAll(toy => toy._repairType == m_CurrentRepairType);
        foreach (var button in ModelNameTranPar.Children)
            EventTriggerListener.Get(button)._onClick = ClickModelNameButton;
        foreach (var button in ModelRepair.Children)
            EventTriggerListener.Get(button)._onClick = ClickModelRepairPar;
        ShowPartsOf(TestModeCtr.Instance.m_CurrentRepairModelData);
    }

    /// <summary>Offers only what the toy can have broken, and nothing until a toy of this kind is chosen.</summary>
    private void ShowPartsOf(DataConfig.ModelData? toy)
    {
        var parts = toy is not null && toy._repairType == m_CurrentRepairType ? DataManager.PartsOf(toy) : [];
        foreach (var button in ModelRepair.Children)
            button.IsActive = parts.Contains(button.Name);
    }
}
