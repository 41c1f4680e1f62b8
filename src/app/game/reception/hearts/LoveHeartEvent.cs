namespace Korvath.Reception.LoveHeart;

/// <summary>What the hearts announce on the notification hubs.</summary>
public enum LoveHeartEvent
{
    /// <summary>The balance was set. No payload.</summary>
    爱心值更新,

    /// <summary>A toy of the heart catalogue was tapped in test mode. The payload is its record.</summary>
    点击UI模型,
}
