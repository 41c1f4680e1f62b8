using Engine;

namespace Korvath.Content;

/// <summary>The twenty toys and their prices.</summary>
public static class Catalogue
{
    // Four toys of each kind are free, so the free counter shows them all in twelve visits. The lock boxes come cheapest first. A repair
    // earns three or four hearts, so two open the first box, and a priced one earns two more, so no box is ever far away.
    private static readonly Dictionary<ModelName, int> Prices = new()
    {
        [ModelName.恐龙] = 6,
        [ModelName.遥控车] = 7,
        [ModelName.直升机] = 7,
        [ModelName.洋娃娃] = 8,
        [ModelName.木吉他] = 8,
        [ModelName.小熊玩具车] = 9,
        [ModelName.旋转音乐盒] = 10,
        [ModelName.木钢琴] = 12,
    };

    /// <summary>A new record for each toy, as it is before anything has been saved.</summary>
    public static List<DataConfig.ModelData> Records() =>
    [
        .. KorvathManager.DollModelNames.Select(name => Record(name, RepairType.玩偶)),
        .. KorvathManager.WoodModelNames.Select(name => Record(name, RepairType.木制)),
        .. KorvathManager.MachineModelNames.Select(name => Record(name, RepairType.机械)),
    ];

    /// <summary>Adds the catalogue, which also loads the heart balance. Every scene that can change the balance needs it.</summary>
    public static DataConfig AddTo(SceneObject parent) =>
        parent.Group("catalogue").Add<DataConfig>(toys => toys._modelDataList = Records());

    private static DataConfig.ModelData Record(string name, RepairType kind)
    {
        var price = Prices.GetValueOrDefault(Enum.Parse<ModelName>(name));
        return new()
        {
            _modelName = name,
            _repairType = kind,
            _isLock = price > 0,
            _needLoveHeartCount = price,
            _getLoveHeartCount = price > 0 ? 2 : 1,
            _sprite = Kept.Of(name, () => new Portrait(KorvathManager.ModelTemplatePath(kind, name)) { Name = name }),
        };
    }
}
