using SkiaSharp;
namespace Korvath.Content;
static class Lettering { public static SKTypeface Typeface => SKTypeface.Default; }
