using System.ComponentModel;
using System.IO.Compression;
using System.Reflection;

namespace Korvath.SoundBaker;

/// <summary>Writes finished clips to where the game looks for them under the assets folder.</summary>
internal sealed class Bakery(string assets)
{
    // A fixed date keeps an unchanged archive the same to the byte.
    private static readonly DateTime EntryDate = new(2020, 1, 1);

    /// <summary>Packs one clip for each value of an enumeration, named by the value's description.</summary>
    public void WriteArchive<T>(string name, Func<T, Clip> make) where T : struct, Enum
    {
        var clips = Enum.GetValues<T>().AsParallel().AsOrdered().Select(value => (Name: ClipName(value), Ogg: make(value).ToOgg()));
        using var packed = new MemoryStream();
        using (var zip = new ZipArchive(packed, ZipArchiveMode.Create))
        {
            foreach (var clip in clips)
            {
                var entry = zip.CreateEntry(clip.Name + ".ogg", CompressionLevel.NoCompression);
                entry.LastWriteTime = EntryDate;
                using var content = entry.Open();
                content.Write(clip.Ogg);
            }
        }

        Write($"Fennimor/Korvath/Android/{name}.zip", packed.ToArray());
    }

    public void WriteResource(string path, Clip clip) => Write($"resources/{path}.ogg", clip.ToOgg());

    private static string ClipName<T>(T value) where T : struct, Enum =>
        typeof(T).GetField(value.ToString())!.GetCustomAttribute<DescriptionAttribute>()!.Description;

    private void Write(string path, byte[] bytes)
    {
        var file = Path.Combine(assets, path);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllBytes(file, bytes);
        Console.WriteLine($"{bytes.Length / 1024,6} KB  {path}");
    }
}
