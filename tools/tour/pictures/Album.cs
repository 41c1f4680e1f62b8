using SkiaSharp;

namespace Korvath.Tour;

/// <summary>
/// The pictures of one play: a file for each step, and contact sheets of them all. Where the finger is down, a small cross shows
/// where it is, so that a picture tells whether a tool's working end is where the child's finger is.
/// </summary>
public sealed class Album
{
    private const int CrossArm = 9;

    private const int Columns = 4;
    private const int PerSheet = 24;
    private const int CellWidth = 480, CellHeight = 270, CaptionHeight = 24;

    private readonly string _folder;
    private readonly List<(string Caption, SKBitmap Thumbnail)> _cells = [];
    private readonly Finger? _finger;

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
        var (picture, caption) = (Picture.Take(), $"{_cells.Count:D3} {step}");
        if (_finger is { IsDown: true } finger)
            MarkFinger(picture, finger.Position / Picture.Scale);
        var path = Path.Combine(_folder, FileNameOf(caption) + ".png");
        File.WriteAllBytes(path, picture.ToPng());

        using var image = picture.ToImage();
        var thumbnail = new SKBitmap(CellWidth, CellHeight);
        image.ScalePixels(thumbnail.PeekPixels(), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        _cells.Add((caption, thumbnail));
        return path;
    }

    public void SaveSheets()
    {
        foreach (var (number, cells) in _cells.Chunk(PerSheet).Index())
        {
            using var sheet = new SKBitmap(Columns * CellWidth, (cells.Length + Columns - 1) / Columns * (CellHeight + CaptionHeight));
            Draw(sheet, cells);
            File.WriteAllBytes(Path.Combine(_folder, $"sheet-{number + 1}.png"), Texture.FromBitmap(sheet).ToPng());
        }
    }

    /// <summary>A white cross edged in black, which shows on any colour, over a pixel of the picture.</summary>
    private static void MarkFinger(Texture picture, Vector2 pixel)
    {
        var (x, y) = ((int)pixel.X, (int)pixel.Y);
        Stroke(CrossArm + 1, 2, Color.Black);
        Stroke(CrossArm, 0, Color.White);

        void Stroke(int arm, int half, Color ink)
        {
            for (var along = -arm; along <= arm; along++)
            {
                for (var across = -half; across <= half; across++)
                {
                    Dab(x + along, y + across, ink);
                    Dab(x + across, y + along, ink);
                }
            }
        }

        void Dab(int px, int py, Color ink)
        {
            if (px >= 0 && py >= 0 && px < picture.Width && py < picture.Height)
                picture.SetPixel(px, py, ink);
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
