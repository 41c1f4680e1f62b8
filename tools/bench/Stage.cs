using System.Globalization;
using System.Text;

namespace Korvath.Bench;

/// <summary>
/// The frames of one stretch of play, as a row of a table. The times are of frames that drew the screen; frames that only
/// updated, as while the game stands still, count towards the processor time and the long frames.
/// </summary>
internal sealed class Stage
{
    public const int StallMilliseconds = 50;

    private const double SecondsPerFrame = 1.0 / 60;

    private static readonly CompositeFormat Columns =
        CompositeFormat.Parse("{0,-24}{1,8}{2,11:F1}{3,9:F1}{4,11:F1}{5,9}{6,9}{7,10:F0}{8,11}{9,13}");

    private readonly List<double> _milliseconds = [];
    private readonly List<double> _undrawnMilliseconds = [];
    private double _processorSeconds;
    private long _bytes;
    private int _mostTriangles;

    public static string Heading => string.Format(
        CultureInfo.InvariantCulture, Columns, "stage", "frames", "median ms", "p99 ms", "worst ms", "> 33 ms", "> 50 ms", "CPU %",
        "triangles", "bytes/frame");

    public static string Legend => "CPU %: the processor time, on all threads, that a second of play takes, in hundredths of one core";

    /// <param name="processorSeconds">The processor time that the frame took, on all threads.</param>
    public void Add(double milliseconds, bool isDrawn, double processorSeconds, long bytes, int triangles)
    {
        (isDrawn ? _milliseconds : _undrawnMilliseconds).Add(milliseconds);
        _processorSeconds += processorSeconds;
        _bytes += bytes;
        _mostTriangles = Math.Max(_mostTriangles, triangles);
    }

    public string Row(string name)
    {
        var (times, count) = (_milliseconds.Order().DefaultIfEmpty().ToList(), _milliseconds.Count);
        var all = _milliseconds.Concat(_undrawnMilliseconds).ToList();
        var share = 100 * _processorSeconds / (all.Count * SecondsPerFrame);
        return string.Format(CultureInfo.InvariantCulture, Columns, name, count, times[count / 2], times[count * 99 / 100], times[^1],
            all.Count(time => time > 33), all.Count(time => time > StallMilliseconds), share, _mostTriangles, _bytes / all.Count);
    }
}
