namespace Tellimo.Vomo.ZibApi.DataConvert;

/// <summary>What an offer of the hub app asks for.</summary>
public enum SelfADZibDataType { Regular, Install, Update }
