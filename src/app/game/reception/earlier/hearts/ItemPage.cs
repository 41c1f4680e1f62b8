using Engine;

namespace Korvath.Reception.LoveHeart;

/// <summary>A page of the heart catalogue.</summary>
public sealed class ItemPage : Component
{
    public const int Cells = 6;

    [FilledByScene]
    public List<Item> _itemList = [];

    /// <summary>Fills the cells for a page, counted from 1, and hides those that are left over.</summary>
    public void UpdateList(int page)
    {
        var toys = Math.Min(LoveHeartBoxManager._totalModel, DataConfig.Instance._modelDataList.Count);
        foreach (var (place, cell) in _itemList.Index())
        {
            var index = (page - 1) * Cells + place;
            cell.Owner.IsActive = index < toys;
            if (index < toys)
                cell.UpdateIndex(index);
        }
    }
}
