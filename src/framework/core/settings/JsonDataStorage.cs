using System.Text;

namespace Tellimo.Vomo;

/// <summary>A store saved as one JSON object. Its getters convert values instead of casting them.</summary>
public class JsonDataStorage : DictionaryBasedDataStorageProvider
{
    public JsonDataStorage()
    {
    }

    public JsonDataStorage(AppSettingsPersistantProvider provider) : base(provider)
    {
    }

    public override void SetValue<T>(string key, T val) => base.SetValue(key, new TLJsonObject(val));

    public override T GetObject<T>(string key, T defaultValue)
    {
        if (_dataDict.GetValueOrDefault(key) is not TLJsonObject stored)
            return defaultValue;

        // A list or record set in this run is still itself, not a parsed tree that could be converted.
        return stored.Raw is T unchanged ? unchanged : stored.To<T>()!;
    }

    protected override bool Deserialize(byte[] bytes)
    {
        if (TLJson.Deserialize(Encoding.UTF8.GetString(bytes))?.AsDictionary() is not { } members)
            return false;
        foreach (var (key, value) in members)
            _dataDict[key] = value;
        return true;
    }

    protected override byte[]? Serialize() => Attempt.OrDefault(() => Encoding.UTF8.GetBytes(TLJson.Serialize(_dataDict)));
}
