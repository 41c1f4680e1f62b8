using Engine;
using Tellimo.Korvath;

namespace Korvath;

/// <summary>The toy catalogue, cheapest first. Each scene fills records of its own from what is saved, so compare by name.</summary>
public sealed class DataConfig : Singleton<DataConfig>
{
    public List<ModelData> _modelDataList = [];

    public ModelData? GetModelDataByName(string modelName) => _modelDataList.Find(toy => toy._modelName == modelName);

    /// <summary>Whether the balance is enough for some locked toy.</summary>
    public bool JudgeIsOpenLock() => _modelDataList.Exists(toy => toy._isLock && toy._needLoveHeartCount <= DataManager.LoveHeartCount);

    /// <summary>Sorts by price. Toys of one price keep their order.</summary>
    public void Sort() => _modelDataList = [.. _modelDataList.OrderBy(toy => toy._needLoveHeartCount)];

    // The catalogue does not register itself: it is found by search when first asked for.
    protected override void OnCreated()
    {
        Sort();
        DataManager.GetLoveHeartCount();
        if (DataManager.IsLockInIt() == 1)
            _modelDataList.ForEach(LoadSavedState);
        else
            SaveFirstLocks();
    }

    private static void LoadSavedState(ModelData toy)
    {
        toy._isLock = DataManager.GetLockState(toy._modelName);
        toy._repairTimes = DataManager.GetPlayTimes(toy._modelName);
        toy._photoCount = DataManager.GetModelPhotoCount(toy._modelName);
        toy._alreadyGetHeartCount = DataManager.GetAleadyHeartCount(toy);
    }

    private void SaveFirstLocks()
    {
        foreach (var toy in _modelDataList)
        {
            DataManager.SaveLockState(toy._modelName, toy._isLock);
            toy._repairTimes = 0;
        }
        DataManager.LockInIt(1);
    }

    /// <summary>One toy of the catalogue.</summary>
    public sealed class ModelData
    {
        public string _modelName = "";
        public RepairType _repairType;

        /// <summary>Whether the toy comes in a lock box.</summary>
        public bool _isLock;

        /// <summary>The price; 0 is free.</summary>
        public int _needLoveHeartCount;

        /// <summary>The reward, which only the earlier reception reads.</summary>
        public int _getLoveHeartCount;

        public Texture? _sprite;
        public int _repairTimes;
        public int _photoCount;

        /// <summary>The hearts already paid towards the toy's box.</summary>
        public int _alreadyGetHeartCount;

        /// <summary>The toy's broken parts, once they have been drawn.</summary>
        public string _repairPart = "";
    }
}
