/*
 * Draws the heart balance once at the start and again at each announced change, reading it from
 * DataManager because the event carries no payload.
 */
using System.Globalization;
using Engine;
using Tellimo.Korvath;

namespace Korvath.Reception.LoveHeart;

/// <summary>Shows the heart balance as a number, or without a text as a bar.</summary>
public sealed class CountManager : Component
{
    private const float FullAt = 19;
    private const float FirstHeartShare = 0.2f;

    public UiText? _text;
    public UiImage? _progress;

    private static NotificationManager<LoveHeartEvent> Hub => NotificationManager<LoveHeartEvent>.Instance;

    public void UpdateLoveHeart()
    {
        if (_text.Exists())
            _text.Text = DataManager.LoveHeartCount.ToString(CultureInfo.InvariantCulture);
        else
            _progress?.Fill = FillFor(DataManager.LoveHeartCount);
    }

    protected override void OnFirstFrame()
    {
        DataManager.GetLoveHeartCount();
        Hub.AddEventListener(LoveHeartEvent.爱心值更新, UpdateLoveHeart);
        UpdateLoveHeart();
    }

    /// <summary>
    /// Without this the hub would go on calling a destroyed component.
    /// </summary>
    protected override void OnDestroyed() => Hub.RemoveEventListener(LoveHeartEvent.爱心值更新, UpdateLoveHeart);

    /// <summary>
    /// One heart shows 0.2 instead of the formula's 0.24, ten give 0.2 + 10 / 19 * 0.8 = 0.62, and
    /// 19 or more fill the bar.
    /// </summary>
    private static float FillFor(int hearts) => hearts switch
    {
        <= 0 => 0,
        1 => FirstHeartShare,
        _ => Math.Min(1, FirstHeartShare + hearts / FullAt * (1 - FirstHeartShare)),
    };
}
