/*
 * Covers the order in which Notifier calls the handlers of a key and what happens when handlers
 * change the list during a send. The handlers record into one shared list, which the assertions
 * then read.
 */
using Tellimo.Vomo;

namespace Korvath.Tests.Framework;

public class NotifierTests
{
    private readonly Notifier hub = new();
    private readonly List<object?> heard = [];

    [Fact]
    public void HandlersRunNewestFirstAndMayChangeTheList()
    {
        hub.Watch("key", args => heard.Add(args.data));
        hub.Watch("key", Note);
        hub.Watch("key", () =>
        {
            heard.Add("once");
            hub.Unwatch("key", Note);
            hub.Watch("key", () => heard.Add("added"));
        }, autoRemove: true);

        // The newest handler runs first and removes Note before its turn; "added" has to wait for
        // the next send. So the first send gives "once" and 1, the second "added" and 2.
        hub.Send("key", this, 1);
        hub.Send("key", this, 2);
        Assert.Equal(["once", 1, "added", 2], heard);
    }

    [Fact]
    public void TheSameHandlerIsKeptOnceButEqualOnesTwice()
    {
        Action handler = Note;
        hub.Watch("key", handler);
        // Watching the same delegate again keeps one entry but makes it one-time. The next Note is
        // a new, equal delegate and gets its own entry, so the sends give two calls and then one.
        hub.Watch("key", handler, autoRemove: true);
        hub.Watch("key", Note);
        hub.Send("key", this);
        hub.Send("key", this);
        Assert.Equal(3, heard.Count);
    }

    [Fact]
    public void ANestedSendNeverLeavesTwoKeysSharingAList()
    {
        void Leave()
        {
            hub.Unwatch("key", Leave);
            hub.Send("key", this);
        }
        // Leave empties its key's list and then sends again from inside the send. If that list
        // were released twice, "a" and "b" could get the same one, and sending "a" would be heard
        // twice.
        hub.Watch("key", Leave);
        hub.Send("key", this);
        hub.Watch("a", Note);
        hub.Watch("b", Note);
        hub.Send("a", this);
        Assert.Single(heard);
    }

    private void Note() => heard.Add("note");
}
