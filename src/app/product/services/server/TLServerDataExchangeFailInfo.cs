namespace Tellimo.Product;

/// <summary>Why a request failed. The status is the reply's own, an HTTP status, 408 for a time-out or 999 for garbage.</summary>
public sealed record TLServerDataExchangeFailInfo(int status, string info);
