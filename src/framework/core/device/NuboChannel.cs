namespace Tellimo.Vomo;

/// <summary>The distribution channels. A channel's name is also its text form everywhere.</summary>
public enum NuboChannel
{
    None, A000, A001, A002, A003, A003_SDK, A004, A005, A006, A008, A009, A011, A015, A016, A017, A018, A019, A020, A021, A022,
    A023, A023_SDK, A024, A029, A030, G001, AppStore,
}
