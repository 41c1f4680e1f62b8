namespace Tellimo.Vomo;

/// <summary>The store in use: the whole map as one MS-NRBF object graph, each value with its own type.</summary>
public class BinaryDataStorage : DictionaryBasedDataStorageProvider
{
    public BinaryDataStorage()
    {
    }

    public BinaryDataStorage(AppSettingsPersistantProvider provider) : base(provider)
    {
    }

    protected override bool Deserialize(byte[] bytes)
    {
        if (NrbfReader.Read(bytes) is not Dictionary<string, object?> values)
            return false;
        _dataDict = values;
        return true;
    }

    protected override byte[]? Serialize() => BinaryUtility.SerializeBinary(_dataDict);
}
