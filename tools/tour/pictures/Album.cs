using SkiaSharp;

namespace Korvath.Tour;

/// <summary>
/// The pictures of one play: a file for each step, and contact sheets of them all. Where the finger is down, a small cross shows
/// where it is, and those pictures have sheets of their own, so that they tell at a glance whether each tool's working end is
/// where the child's finger is.
/// </summary>
public sealed class Album
{
    private const int Columns = 4;
    private const int PerSheet = 24;
    private const int CellWidth = 480, CellHeight = 270, CaptionHeight = 24;

    /// <summary>Half the width of the cross, in the pixels of a picture and of a cell.</summary>
    private const float CrossArm = 12, CellCrossArm = 8;

    private readonly string _folder;
    private readonly Finger? _finger;
    private readonly List<(string Caption, SKBitmap Thumbnail)> _cells = [];
    private readonly List<(string Caption, SKBitmap Thumbnail)> _inHand = [];

    public Album(string parentFolder, string playName, Finger? finger = null)
    {
        _finger = finger;
        _folder = Path.Combine(parentFolder, FileNameOf(playName));
        foreach (var stale in Directory.CreateDirectory(_folder).GetFiles("*.png"))
            stale.Delete();
    }

    /// <summary>Saves the screen as it is now, and returns the file's path.</summary>
    public string Add(string step)
    {
        var caption = $"{_cells.Count:D3} {step}";
        using var image = Picture.Take().ToImage();
        using var picture = SKBitmap.FromImage(image);
        // The finger's pixel as the picture has it, counted from the top.
        var finger = _finger is { IsDown: true } down
            ? new SKPoint(down.Position.X / Picture.Scale, picture.Height - down.Position.Y / Picture.Scale)
            : (SKPoint?)null;
        if (finger is { } at)
            MarkFinger(picture, at, CrossArm);
        var path = Path.Combine(_folder, FileNameOf(caption) + ".png");
        File.WriteAllBytes(path, Texture.FromBitmap(picture).ToPng());

        var thumbnail = new SKBitmap(CellWidth, CellHeight);
        picture.ScalePixels(thumbnail, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        if (finger is { } seen)
            MarkFinger(thumbnail, new SKPoint(seen.X * CellWidth / picture.Width, seen.Y * CellHeight / picture.Height), CellCrossArm);
        _cells.Add((caption, thumbnail));
        if (finger is not null)
            _inHand.Add((caption, thumbnail));
        return path;
    }

    public void SaveSheets()
    {
        Save(_cells, "sheet");
        Save(_inHand, "in-hand");
    }

    private void Save(List<(string Caption, SKBitmap Thumbnail)> cells, string name)
    {
        foreach (var (number, chunk) in cells.Chunk(PerSheet).Index())
        {
            using var sheet = new SKBitmap(Columns * CellWidth, (chunk.Length + Columns - 1) / Columns * (CellHeight + CaptionHeight));
            Draw(sheet, chunk);
            File.WriteAllBytes(Path.Combine(_folder, $"{name}-{number + 1}.png"), Texture.FromBitmap(sheet).ToPng());
        }
    }

    /// <summary>A white cross edged in black, which shows on any colour.</summary>
    private static void MarkFinger(SKBitmap picture, SKPoint at, float arm)
    {
        using var canvas = new SKCanvas(picture);
        using var edge = new SKPaint { Color = SKColors.Black, StrokeWidth = arm / 2.5f, IsAntialias = true };
        using var core = new SKPaint { Color = SKColors.White, StrokeWidth = arm / 6, IsAntialias = true };
        foreach (var (paint, reach) in new[] { (edge, arm + 1), (core, arm) })
        {
            canvas.DrawLine(at.X - reach, at.Y, at.X + reach, at.Y, paint);
            canvas.DrawLine(at.X, at.Y - reach, at.X, at.Y + reach, paint);
        }
    }

    private static void Draw(SKBitmap sheet, (string Caption, SKBitmap Thumbnail)[] cells)
    {
        using var canvas = new SKCanvas(sheet);
        using var font = new SKFont(Font.Typeface, 17);
        using var ink = new SKPaint { Color = SKColors.White };
        canvas.Clear(SKColors.Black);
        foreach (var (index, (caption, thumbnail)) in cells.Index())
        {
            var (x, y) = (index % Columns * CellWidth, index / Columns * (CellHeight + CaptionHeight));
            canvas.DrawBitmap(thumbnail, x, y, SKSamplingOptions.Default);
            canvas.DrawText(caption, x + 4, y + CellHeight + 18, SKTextAlign.Left, font, ink);
        }
    }

    private static string FileNameOf(string text) => string.Concat(text.Select(c => char.IsLetterOrDigit(c) || c == '+' ? c : '-'));
}
