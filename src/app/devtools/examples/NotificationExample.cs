/*
 * Registers lambdas on the first frame and dispatches straight afterwards, since a listener has to
 * be in place before the dispatch that should reach it. The hub with a payload is a different
 * closed generic type, so its listeners are kept apart from the plain ones.
 */
using Engine;
using Tellimo.Korvath;

namespace Korvath.DevTools;

/// <summary>Shows, by log lines, how to listen and dispatch on the hubs without and with a payload.</summary>
public sealed class NotificationExample : Component
{
    public enum EventType { 分数 }

    protected override void OnFirstFrame()
    {
        var plain = NotificationManager<EventType>.Instance;
        plain.AddEventListener(EventType.分数, () => Log.Info("666"));
        plain.AddEventListener(EventType.分数, () => Log.Info("分数更新"));
        plain.DispatchEvent(EventType.分数);

        var withPayload = NotificationManager<EventType, NotificationContent>.Instance;
        // The concatenation calls the payload's ToString, so the line ends in age=20,name=小熊.
        withPayload.AddEventListener(EventType.分数, content => Log.Info("获取数据:" + content));
        withPayload.DispatchEvent(EventType.分数, new NotificationContent(Owner, 20, nameof(ModelName.小熊)));
    }

    protected override void OnDestroyed() => NotificationManager<EventType>.Instance.RemoveAllEvent();
}
