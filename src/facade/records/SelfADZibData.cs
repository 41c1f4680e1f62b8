namespace Tellimo.Vomo.ZibApi.DataConvert;

/// <summary>The state of the offers that is kept between launches.</summary>
public class SelfADZibData
{
    /// <summary>No offer for the rest of this launch.</summary>
    public bool normalChannelDisabled;

    public bool installChannelDisabled;
    public bool updateChannelDisabled;

    /// <summary>The launches that are still to skip install offers.</summary>
    public byte installChannelDisableTimes;

    /// <summary>The launches that are still to skip update offers.</summary>
    public byte updateChannelDisableTimes;

    /// <summary>The seconds played in past launches, oldest first.</summary>
    public List<float> averagePlayTimes = [];

    /// <summary>The accepted offers after which the app was still not installed.</summary>
    public byte installFailTimes;

    /// <summary>The accepted offers after which the app was still not up to date.</summary>
    public byte updateFailTimes;

    /// <summary>The regular offers that were rejected.</summary>
    public byte jumpFailTimes;

    public short lastJumpModuleIndex;

    /// <summary>The holiday last entered.</summary>
    public int holidayIndex = -1;
}
