using Engine;

namespace Korvath;

// The saved keys. Each holds a whole number and reads as 0 when missing; a toy's keys start with its name.
public static partial class DataManager
{
    public const string LoveHeartID = "LoveHeart";
    public const string LockInItID = "+lockInIt";
    public const string LockID = "+lock";
    public const string PlayTimesID = "+playtimes";
    public const string MdoelPhotoID = "+modelphoto";
    public const string AleadyGetHeartKey = "AleadyGetHeart";
    public const string PhotoCountID = "PhotoCount";
    public const string PhotoPositionID = "PhotoPosition";
    public const string PhotoFullID = "PhotoFullID";
    public const string LockGuideID = "LockGuide";
    public const string ShowLoveUIID = "ShowLoveUI";
    public const string PlayedID = "Played";
    public const string ProvisionalHeartsID = "kvh-临时爱心";

    private const int LastPhotoPosition = 19;

    /// <summary>
    /// Loads the saved balance. Until this has run, the balance counts from 0. Jobs from the test panel keep a balance of their own,
    /// which the save knows nothing of, until the panel opens again.
    /// </summary>
    public static void GetLoveHeartCount()
    {
        if (IsEnterTest)
            return;
        LoveHeartCount = Read(LoveHeartID);
        Log.Info($"爱心数:{LoveHeartCount}");
    }

    public static void SaveLoveHeartCount() => Write(LoveHeartID, LoveHeartCount);

    /// <summary>1 once the catalogue's first locks have been saved.</summary>
    public static int IsLockInIt() => Read(LockInItID);

    public static void LockInIt(int n) => Write(LockInItID, n);

    public static bool GetLockState(string modelName) => Read(modelName + LockID) == 1;

    public static void SaveLockState(string modelName, bool b) => Write(modelName + LockID, b ? 1 : 0);

    public static int GetPlayTimes(string modelName) => Read(modelName + PlayTimesID);

    public static void SavePlayTimes(string modelName, int t) => Write(modelName + PlayTimesID, t);

    public static int GetModelPhotoCount(string modelName) => Read(modelName + MdoelPhotoID);

    /// <summary>Adds to the saved count.</summary>
    public static void SaveModelPhotoCount(string modelName, int count) => Add(modelName + MdoelPhotoID, count);

    public static int GetAleadyHeartCount(DataConfig.ModelData modelData) => Read(modelData._modelName + AleadyGetHeartKey);

    public static void AddAleadyGetHeart(DataConfig.ModelData modelData, int count) => Add(modelData._modelName + AleadyGetHeartKey, count);

    public static void ClearAleadyGetHeart(DataConfig.ModelData modelData) => Write(modelData._modelName + AleadyGetHeartKey, 0);

    public static int GetPhotoCount(string modelName) => Read(modelName + PhotoCountID);

    public static void SavePhotoCount(string modelName, int c) => Write(modelName + PhotoCountID, c);

    public static int GetPhotoPosition(string modelName) => Read(modelName + PhotoPositionID);

    public static void SavePhotoPosition(string modelName, int p) => Write(modelName + PhotoPositionID, p);

    /// <summary>The next slot of the photo wall.</summary>
    public static int GetPhotoIndex() => Read(PhotoPositionID);

    public static void SavePhotoIndex(int index) => Write(PhotoPositionID, index);

    /// <summary>Whether the wall's next slot is saved at all, which it is from the first photo on.</summary>
    public static bool HasPhotoIndex() => Preferences.Has(PhotoPositionID);

    /// <summary>The same slot as <see cref="GetPhotoIndex"/>, as the earliest photo wall asks for it.</summary>
    public static int GetCurrentPosition() => GetPhotoIndex();

    public static void SaveNextPosition()
    {
        if (GetCurrentPosition() < LastPhotoPosition)
            Add(PhotoPositionID, 1);
    }

    /// <summary>1 once the photo wall has come round to its first slot.</summary>
    public static int GetPhotoFullState() => Read(PhotoFullID);

    public static void SavePhotoFullState() => Write(PhotoFullID, 1);

    public static int GetLockGuide() => Read(LockGuideID);

    public static void SaveLockGuide() => Write(LockGuideID, 1);

    public static int GetShowLoveUI() => Read(ShowLoveUIID);

    public static void SaveShowLoveUI() => Write(ShowLoveUIID, 1);

    public static int GetPlayed() => Read(PlayedID);

    public static void SavePlayed() => Write(PlayedID, 1);

    /// <summary>Deletes all that is saved, photos included. What the running game holds in memory stays.</summary>
    public static void ClearData()
    {
        Preferences.DeleteAll();
        Preferences.Save();
        if (Directory.Exists(Device.Current.DataFolder))
            Directory.Delete(Device.Current.DataFolder, recursive: true);
    }

    private static int Read(string key) => Preferences.GetInt(key);

    // The engine saves all the writes of a frame together at its end.
    private static void Write(string key, int value) => Preferences.SetInt(key, value);

    private static void Add(string key, int amount) => Write(key, Read(key) + amount);
}
