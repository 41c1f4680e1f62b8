using System.Globalization;
using System.Text;

namespace Korvath.Bench;

/// <summary>The frames of one stretch of play, as a row of a table.</summary>
internal sealed class Stage
{
    private static readonly CompositeFormat Columns = CompositeFormat.Parse("{0,-24}{1,8}{2,11:F1}{3,9:F1}{4,11:F1}{5,11}{6,13}");

    private readonly List<double> _milliseconds = [];
    private long _bytes;
    private int _mostTriangles;

    public static string Heading => string.Format(
        CultureInfo.InvariantCulture, Columns, "stage", "frames", "median ms", "p99 ms", "worst ms", "triangles", "bytes/frame");

    public void Add(double milliseconds, long bytes, int triangles)
    {
        _milliseconds.Add(milliseconds);
        _bytes += bytes;
        _mostTriangles = Math.Max(_mostTriangles, triangles);
    }

    public string Row(string name)
    {
        var (times, count) = (_milliseconds.Order().ToList(), _milliseconds.Count);
        return string.Format(
            CultureInfo.InvariantCulture, Columns, name, count, times[count / 2], times[count * 99 / 100], times[^1], _mostTriangles,
            _bytes / count);
    }
}
