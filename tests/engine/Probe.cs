/*
 * Records each hook and pointer event as the object's name and a word, in the order of arrival,
 * for tests to compare as one string. The list is shared by all probes, so it shows the order
 * between objects too, and Take empties it.
 */
namespace Engine.Tests;

/// <summary>Writes down the hooks and pointer events that it gets.</summary>
internal class Probe : Component, IPressHandler, IClickHandler, IDragHandler
{
    public static List<string> Heard { get; } = [];

    /// <summary>
    /// Created runs after its note is written, while Frame runs on each frame hook and leaves no
    /// note, so that stepping does not flood the list.
    /// </summary>
    public Action? Created, Frame;

    public void OnPress(PointerEvent pointer) => Note("press");
    public void OnRelease(PointerEvent pointer) => Note("release");
    public void OnClick(PointerEvent pointer) => Note("click");
    public void OnBeginDrag(PointerEvent pointer) => Note("begin");
    public void OnDrag(PointerEvent pointer) => Note("drag");
    public void OnEndDrag(PointerEvent pointer) => Note("end");

    /// <summary>What was heard since the last time of asking.</summary>
    public static string Take()
    {
        var heard = string.Join(", ", Heard);
        Heard.Clear();
        return heard;
    }

    protected override void OnCreated()
    {
        Note("created");
        Created?.Invoke();
    }

    protected override void OnFirstFrame() => Note("first");
    protected override void OnFrame() => Frame?.Invoke();
    protected override void OnAppQuit() => Note("quit");
    protected override void OnDestroyed() => Note("destroyed");

    private void Note(string what) => Heard.Add($"{Name} {what}");
}
