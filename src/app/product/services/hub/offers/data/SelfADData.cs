namespace Tellimo.Product.Zentra;

/// <summary>What the offer rules remember between launches. A "channel" is one kind of offer.</summary>
public sealed class SelfADData
{
    /// <summary>No offer of any kind for the rest of this launch.</summary>
    public bool normalChannelDisabled;

    public bool installChannelDisabled;
    public bool updateChannelDisabled;

    /// <summary>How many launches will still start with the channel closed.</summary>
    public byte installChannelDisableTimes;

    public byte updateChannelDisableTimes;

    /// <summary>The seconds played in past launches, oldest first.</summary>
    public List<float> averagePlayTimes = [];

    /// <summary>Accepted offers after which the hub was still missing, or still old.</summary>
    public byte installFailTimes;

    public byte updateFailTimes;

    /// <summary>Rejected regular offers.</summary>
    public byte jumpFailTimes;

    public short lastJumpModuleIndex;

    /// <summary>The holiday last entered; 0 after leaving it, -1 before the first.</summary>
    public int holidayIndex = -1;
}
