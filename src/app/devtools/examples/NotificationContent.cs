/*
 * Carries a sender, an age and a name, and formats them independently of culture, reading the
 * sender's name only when asked for text.
 */
using Engine;

namespace Korvath.DevTools;

/// <summary>The payload in <see cref="NotificationExample"/>.</summary>
public sealed class NotificationContent(SceneObject sender, int age, string name)
{
    public SceneObject _sender = sender;
    public int _age = age;
    public string _name = name;

    public override string ToString() => FormattableString.Invariant($"sender={_sender.Name},age={_age},name={_name}");
}
