namespace Korvath.Bench;

/// <summary>Looks at the process's memory now and then, and remembers where in the play it held the most.</summary>
internal sealed class PeakWatch
{
    private const int FramesBetweenLooks = 10;

    private int _frames;
    private long _most;
    private string _where = "";

    public void Look(string where)
    {
        if (_frames++ % FramesBetweenLooks != 0)
            return;
        var now = Environment.WorkingSet;
        if (now > _most)
            (_most, _where) = (now, where);
    }

    public override string ToString() => $"most seen: {_most / 1_000_000} MB, in {_where}";
}
