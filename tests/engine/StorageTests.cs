/*
 * Checks that saved preferences, files with a backup and picture archives outlast restarts, damage
 * and a disk that cannot be written to. Most tests change or spoil files in the device's data
 * folder, restart the game so that they are read anew, and then look at the values, the files left
 * behind and the error lines. Error lines pile up across restarts, so a single one at the end
 * means that later launches and saves added none.
 */
using System.IO.Compression;

namespace Engine.Tests;

public class StorageTests : EngineTest
{
    private string PreferencesFile => Path.Combine(Game.Setup.Device.DataFolder, Preferences.FileName);

    [Fact]
    public void Preferences_keep_their_types_over_a_restart()
    {
        Preferences.SetInt("爱心", -3);
        // A whole number stored as a float must stay a float: reading it as an int below gives the
        // fallback 5 and not 1.
        Preferences.SetFloat("volume", 1);
        // The quotes belong to the value, so this checks the escaping and that the text does not
        // come back as a number.
        Preferences.SetString("name", "\"7\"");
        Game.Restart();
        Assert.Equal((-3, 1f, "\"7\""), (Preferences.GetInt("爱心"), Preferences.GetFloat("volume"), Preferences.GetString("name")));
        Assert.Equal(5, Preferences.GetInt("volume", 5));
    }

    /// <summary>
    /// The cases are an empty file, one cut off in the middle, a value of a kind that is not taken,
    /// and a root that is no object.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"a\": 1, \"b")]
    [InlineData("{\"a\": 1, \"b\": {}}")]
    [InlineData("[1]")]
    public void Damaged_preferences_are_set_aside_and_never_overwritten(string damaged)
    {
        File.WriteAllText(PreferencesFile, damaged);
        Game.Restart();
        Preferences.SetInt("new", 1);
        Game.Restart();
        // Although two of the texts hold a readable "a", nothing is taken from a damaged file.
        // Only the key set afterwards is there.
        Assert.Equal(["new"], Preferences.Keys);
        Assert.Equal(damaged, File.ReadAllText(PreferencesFile + ".damaged1"));
        Assert.Single(Game.Errors);
    }

    /// <summary>Each save is led to the device that never has room, through the temporary name that it is first written under.</summary>
    [Fact]
    public void A_full_disk_is_said_once_and_progress_is_saved_again_when_there_is_room()
    {
        // The device /dev/full and the wording of its error belong to Linux.
        if (!OperatingSystem.IsLinux())
            return;
        // Writing to this name follows the link to the device, so the save fails before the real
        // file is touched.
        var temporary = new FileInfo(PreferencesFile + ".tmp");
        for (var frame = 0; frame < 150; frame++)
        {
            // A failed save clears its temporary file away.
            if (!File.Exists(temporary.FullName))
                temporary.CreateAsSymbolicLink("/dev/full");
            Preferences.SetInt("爱心", frame);
            Game.Step();
        }
        // With the link gone the name is free for an ordinary file, and no new value is set, so it
        // is the last one, 149, that must still be waiting to be saved.
        temporary.Delete();
        Game.Run(1.5f);

        Assert.Equal(
            $"Progress will not be saved while {PreferencesFile} cannot be written to: No space left on device : '{temporary.FullName}'",
            Assert.Single(Game.Errors));
        Game.Restart();
        Assert.Equal(149, Preferences.GetInt("爱心"));
    }

    [Fact]
    public void Preferences_that_a_folder_stands_in_for_are_said_so_and_are_not_saved_in_silence()
    {
        Preferences.SetInt("爱心", 3);
        Game.Restart();
        // This save leaves 4 in the file and moves 3 to the backup, which is why 3 comes back once
        // the file is gone.
        Preferences.SetInt("爱心", 4);
        Game.Step();
        File.Delete(PreferencesFile);
        // A folder under the file's name can be neither read as preferences nor replaced by a
        // save.
        Directory.CreateDirectory(PreferencesFile);

        Game.Restart();
        Assert.Equal(3, Preferences.GetInt("爱心"));
        Preferences.SetInt("爱心", 5);
        // Three seconds leave time for more than one try, yet the failure is told once.
        Game.Run(3);

        Assert.Collection(
            Game.Errors,
            line => Assert.StartsWith($"\"{PreferencesFile}\" is a folder, not a file. It is taken from the earlier copy", line),
            line => Assert.StartsWith($"Progress will not be saved while {PreferencesFile} cannot be written to: ", line));
    }

    /// <summary>
    /// The main file holds 2 and its backup 1 before they are spoilt. So 1 means that the backup
    /// was used, and 0, the value of a missing key, that neither could be.
    /// </summary>
    [Theory]
    [InlineData("cut", "whole", 1)]
    [InlineData("missing", "whole", 1)]
    [InlineData("cut", "cut", 0)]
    [InlineData("cut", "missing", 0)]
    public void Spoilt_preferences_go_back_to_the_copy_before_the_last_save_and_lose_no_file(string main, string backup, int hearts)
    {
        var backupFile = SafeFile.BackupOf(PreferencesFile);
        foreach (var count in new[] { 1, 2 })
        {
            Preferences.SetInt("爱心", count);
            Game.Restart();
        }
        List<(string File, byte[] Stump)> stumps = [];
        Spoil(PreferencesFile, main);
        Spoil(backupFile, backup);

        Game.Restart();
        Assert.Equal(hearts, Preferences.GetInt("爱心"));
        Assert.Single(Game.Errors);
        // Only files that were cut have a stump; a missing one leaves nothing to set aside.
        foreach (var (file, stump) in stumps)
            Assert.Equal(stump, File.ReadAllBytes(file + ".damaged1"));

        // What was taken up is saved again, so the next launch finds it in its place.
        Game.Restart();
        Assert.Equal(hearts, Preferences.GetInt("爱心"));
        Assert.Single(Game.Errors);

        // Any other word, such as "whole", leaves the file as it is.
        void Spoil(string file, string how)
        {
            if (how == "missing")
            {
                File.Delete(file);
            }
            else if (how == "cut")
            {
                // The first five bytes are kept in the list, to be compared with the copy that is
                // set aside.
                stumps.Add((file, File.ReadAllBytes(file)[..5]));
                File.WriteAllBytes(file, stumps[^1].Stump);
            }
        }
    }

    [Fact]
    public void A_write_keeps_the_previous_file_unless_its_backup_cannot_be_replaced()
    {
        var file = Path.Combine(Game.Setup.Device.DataFolder, "kept", "a.txt");
        // The folder "kept" does not exist yet, and there is no previous file to keep, so the
        // write must cope with both.
        SafeFile.WriteKeepingPrevious(file, "1"u8);
        SafeFile.WriteKeepingPrevious(file, "2"u8);
        Assert.Equal(("2", "1"), (File.ReadAllText(file), File.ReadAllText(SafeFile.BackupOf(file))));

        File.Delete(SafeFile.BackupOf(file));
        // A folder in the backup's place cannot be replaced by a file. The new text is still
        // written, and the listing shows that no temporary file stays behind.
        Directory.CreateDirectory(SafeFile.BackupOf(file));
        SafeFile.WriteKeepingPrevious(file, "3"u8);
        Assert.Equal(["a.txt", "a.txt.bak"], Directory.GetFileSystemEntries(Path.GetDirectoryName(file)!).Select(Path.GetFileName).Order());
        Assert.Equal("3", File.ReadAllText(file));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_picture_survives_a_png_and_its_archive_and_damage_is_an_error_line(bool onDisk)
    {
        var picture = Texture.Filled(3, 2, Color.White);
        // One pixel with four different channels, mostly transparent, shows a swapped channel or
        // colour lost to its alpha.
        picture.SetPixel(0, 0, Color.FromBytes(10, 20, 30, 40));
        var file = new MemoryStream();
        // The zip writes its directory of entries when it is disposed, so the bytes are complete
        // only after this block. ToArray still works on the closed stream.
        using (var zip = new ZipArchive(file, ZipArchiveMode.Create))
        {
            foreach (var (name, bytes) in new[] { ("art/Whole.png", picture.ToPng()), ("torn.png", picture.ToPng()[..50]) })
            {
                using var entry = zip.CreateEntry(name).Open();
                entry.Write(bytes);
            }
        }
        var path = Path.Combine(Game.Setup.Device.DataFolder, "art.zip");
        File.WriteAllBytes(path, file.ToArray());
        var archive = onDisk ? Archive.Open(path)! : Archive.Open("art", file.ToArray())!;

        // An archive on disk reads its entries as they are loaded, from the file it opened, even once another has replaced it.
        File.WriteAllBytes(path + ".new", []);
        File.Move(path + ".new", path, overwrite: true);
        // The entry is "art/Whole.png", so it is found without its folder, its extension or its
        // capital letter.
        var (whole, torn) = (archive.Load<Texture>("whole"), archive.Load<Texture>("torn"));
        archive.Close();
        Assert.True(whole.Exists());
        Assert.Equal(picture.Pixels, whole.Pixels);
        Assert.Null(torn);
        // By now the path leads to the empty file that replaced the archive, and the case in
        // memory gets only the first 60 bytes. Both must give null.
        Assert.Null(onDisk ? Archive.Open(path) : Archive.Open("half", file.ToArray()[..60]));
        Assert.Null(Archive.Open(path + ".missing"));
        // One line each for the torn picture, the archive that would not open and the missing
        // path.
        Assert.Equal(3, Game.Errors.Count());
    }
}
