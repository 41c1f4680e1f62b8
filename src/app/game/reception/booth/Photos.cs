using Engine;

namespace Korvath.Reception;

/// <summary>Takes, saves and reads photos. Trouble with a file is logged, and the game goes on without it.</summary>
public static class Photos
{
    /// <summary>What a camera sees now.</summary>
    public static Texture Expose(Camera camera, int width, int height)
    {
        var film = new RenderTexture(width, height);
        camera.Target = film;
        camera.DrawNow();
        var photo = film.ReadOut().MakeOpaque();
        film.Release();
        return photo;
    }

    /// <summary>
    /// A photo as the wall hangs it, which is drawn at most about 270 pixels wide in a window of 1280 x 720, in its close view: at
    /// half its size it looks the same in any window up to about 2600 pixels wide.
    /// </summary>
    public static Texture ForWall(Texture photo) => photo.HalvedToDraw();

    /// <summary>Null for a file that is missing or is no picture. A damaged one is set aside, where no new photo replaces it.</summary>
    public static Texture? Read(string path)
    {
        Texture? photo = null;
        if (TryFile($"read the photo {path}", () => photo = Texture.Decode(File.ReadAllBytes(path))) && photo is null)
            TryFile($"set aside the damaged photo {path}", () => SetAside(path));
        return photo;
    }

    /// <summary>When the file was last written, or null if there is none.</summary>
    public static DateTime? SavedAt(string path) => File.Exists(path) ? File.GetLastWriteTimeUtc(path) : null;

    public static bool TrySave(Texture photo, string path) =>
        TryFile($"save the photo {path}", () => SafeFile.Write(path, photo.ToPng(withAlpha: false)));

    /// <summary>
    /// Encodes and writes a photo on another thread, since that takes longer than a frame. Between frames, on the game's thread,
    /// <paramref name="done"/> learns whether the file is whole. Nothing writes into a photo once it is taken, so the file is
    /// encoded from the photo's own pixels, without a copy.
    /// </summary>
    public static void SaveAside(Texture photo, string path, Action<bool> done)
    {
        var shown = new Texture(photo.Width, photo.Height, photo.Pixels);
        Task.Run(() => SafeFile.Write(path, shown.ToPng(withAlpha: false))).ContinueWith(saving =>
            Messages.Post(() => done(TryFile($"save the photo {path}", () => saving.GetAwaiter().GetResult()))));
    }

    public static bool TryMakeFolder(string path) => TryFile($"make the folder {path}", () => Directory.CreateDirectory(path));

    private static void SetAside(string path) => Log.Error($"The photo is damaged and was set aside as {SafeFile.SetAside(path)}.");

    private static bool TryFile(string what, Action work)
    {
        try
        {
            work();
            return true;
        }
        catch (Exception error) when (SafeFile.IsFileError(error))
        {
            // A slot whose photo was once set aside stays empty for a while, which is no news.
            Action<string> log = error is FileNotFoundException or DirectoryNotFoundException ? Log.Warning : Log.Error;
            log($"Could not {what}: {error.Message}");
            return false;
        }
    }
}
