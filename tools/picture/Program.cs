/*
 * Takes pictures of the scenes, templates and content members named on the command line, and
 * writes one PNG sheet for each name. It starts the game's runtime on an off-screen renderer with
 * a temporary data directory, registers the scenes, and has the studio shoot each subject. It ends
 * with 0, or with 2 after a usage or startup error.
 */
using System.Diagnostics;
using Engine;
using Korvath.Content;
using Korvath.Desktop;
using Korvath.Pictures;

var data = Directory.CreateTempSubdirectory("korvath-picture");
try
{
    var request = Request.Parse(args);
    using var renderer = GlRenderer.OffScreen();
    Log.Written += line => Console.Error.Write(line.Level >= LogLevel.Error ? $"{line.Text}\n" : "");
    var options = new Options { DataDir = Path.Combine(data.FullName, "game"), Seed = 1 };
    Runtime.Start(Game.Compose(options, renderer) with { DrawsScreen = false, Scenes = [] });
    foreach (var scene in GameContent.Scenes.Concat([Showcase.Scene, Swatches.Scene]))
        Scenes.Register(scene);

    var studio = new Studio(request);
    foreach (var name in request.Names)
    {
        // A name may stand for several subjects, which then share one sheet.
        var picture = Studio.Sheet([.. Subjects.Named(name).Select(subject => Shoot(subject.Name, subject.Make))]);
        var file = Path.Combine(Directory.CreateDirectory(request.Folder).FullName, name.Replace('/', '-') + ".png");
        File.WriteAllBytes(file, picture.ToPng());
        Console.WriteLine(file);
    }
    Runtime.Stop();
    return 0;

    Texture Shoot(string name, Func<object> make)
    {
        var watch = Stopwatch.StartNew();
        var subject = make();
        // Taken before the shot, so that the time told covers only the making of the subject.
        var made = watch.ElapsedMilliseconds;
        var picture = studio.Shoot(subject);
        if (subject is not (Texture or Outline))
            Console.WriteLine($"{name}: {renderer.ScreenLoad.Triangles} triangles" + (subject is Scene ? "" : $", made in {made} ms"));
        return picture;
    }
}
catch (Exception error) when (error is UsageException or StartupException)
{
    Console.Error.WriteLine(error.Message);
    return 2;
}
finally
{
    data.Delete(recursive: true);
}
