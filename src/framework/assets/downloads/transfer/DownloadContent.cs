using System.Globalization;
using System.Text;
using Engine;
using Tellimo.Vomo.AssetBundleManager;

namespace Tellimo.Vomo;

/// <summary>
/// The partial file of one attempt at a download. A failed attempt appends a trailer, the server's Last-Modified time as 32 digits of
/// local ticks, by which the next attempt can ask whether the bytes before it are still good.
/// </summary>
public sealed class DownloadContent
{
    public const int FILE_LAST_MODIFIED_SIZE = 32;
    public const int BUFFER_SIZE = 1024;
    public const string TEMP_EXTENSION_NAME = ".download";

    private FileStream? FS;

    public DownloadContent(string file_name, bool is_new)
    {
        FileFullName = file_name;
        OpenFile(is_new);
    }

    public enum emState
    {
        Downloading,
        Canceling,
        Completed,
        Failed,
    }

    public emState State { get; set; }

    public string FileFullName { get; }

    public string TempFileFullName => FileFullName + TEMP_EXTENSION_NAME;

    /// <summary>The bytes that an earlier attempt left: where this one resumes.</summary>
    public long LastTimeCompletedLength { get; private set; }

    /// <summary>The trailer's time; the earliest date without one.</summary>
    public DateTime LastModified { get; private set; }

    public byte[] Buffer { get; } = new byte[BUFFER_SIZE];

    /// <summary>The answer whose body is being written. It is closed with the content.</summary>
    public HttpResponseMessage? WebResponse { get; set; }

    private FileStream OpenStream => FS ?? throw new IOException($"\"{TempFileFullName}\" is not open.");

    /// <summary>Writes the first bytes of the buffer through to the file.</summary>
    public void Write(int count) => OpenStream.Write(Buffer, 0, count);

    /// <summary>Drops what earlier attempts left.</summary>
    public void StartOver()
    {
        FS?.SetLength(0);
        (LastTimeCompletedLength, LastModified) = (0, DateTime.MinValue);
    }

    /// <summary>Closes and deletes the partial file, so that the next attempt starts from nothing.</summary>
    public void Discard()
    {
        CloseFile();
        FileHelper.DeleteFile(TempFileFullName);
    }

    /// <summary>Ends the attempt: a completed file replaces the target, a failed one gets its trailer.</summary>
    public void Close()
    {
        try
        {
            if (State == emState.Failed && WebResponse != null && FS != null)
            {
#pragma warning disable RS0030 // A file's date on the disk is real time.
                WriteLastModified(WebResponse.Content.Headers.LastModified?.LocalDateTime ?? DateTime.Now);
#pragma warning restore RS0030
            }
            else if (State == emState.Completed)
            {
                CutOffTheRest();
                CloseFile();
                File.Move(TempFileFullName, FileFullName, overwrite: true);
            }
        }
        finally
        {
            CloseFile();
            WebResponse?.Dispose();
        }
    }

    private void OpenFile(bool is_new)
    {
        try
        {
            TLFileUtil.CreateParentDirectory(FileFullName);
            if (!is_new && File.Exists(TempFileFullName))
            {
                if (!HttpAsyDownload.SpecialEscape && OpenFileAsOld())
                    return;
                Log.Info("ready old file is error,delete file and restart download.");
                Discard();
            }

            OpenFileAsNew();
        }
        catch (Exception error) when (SafeFile.IsFileError(error))
        {
            // The first write then fails the transfer.
            Log.Error(error.Message);
        }
    }

    private void OpenFileAsNew() => FS = Open(FileMode.Create);

    private bool OpenFileAsOld()
    {
        try
        {
            FS = Open(FileMode.OpenOrCreate);
            if (ReadLastModified(out var time))
                (LastTimeCompletedLength, LastModified) = (FS.Length - FILE_LAST_MODIFIED_SIZE, time);
            FS.Position = LastTimeCompletedLength;
            return true;
        }
        catch (Exception error) when (SafeFile.IsFileError(error))
        {
            Log.Info(error.Message);
            return false;
        }
    }

    private FileStream Open(FileMode mode) => new(TempFileFullName, mode, FileAccess.ReadWrite, FileShare.Read, bufferSize: 0);

    private bool ReadLastModified(out DateTime time)
    {
        time = DateTime.MinValue;
        if (OpenStream.Length <= FILE_LAST_MODIFIED_SIZE)
            return false;

        Span<byte> trailer = stackalloc byte[FILE_LAST_MODIFIED_SIZE];
        OpenStream.Seek(-FILE_LAST_MODIFIED_SIZE, SeekOrigin.End);
        OpenStream.ReadExactly(trailer);
        if (!long.TryParse(trailer, NumberStyles.None, CultureInfo.InvariantCulture, out var ticks) || ticks > DateTime.MaxValue.Ticks)
        {
            Log.Warning($"\"{TempFileFullName}\" ends in no time, so it cannot be resumed.");
            return false;
        }

        time = new DateTime(ticks, DateTimeKind.Local);
        return true;
    }

    private void WriteLastModified(DateTime time)
    {
        OpenStream.Write(Encoding.UTF8.GetBytes($"{time.Ticks:D32}"));
        CutOffTheRest();
    }

    /// <summary>An older trailer or an older, longer body may lie beyond what was just written.</summary>
    private void CutOffTheRest() => OpenStream.SetLength(OpenStream.Position);

    private void CloseFile()
    {
        FS?.Dispose();
        FS = null;
    }
}
