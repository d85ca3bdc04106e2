using System.Text;

namespace Holdline.Desktop;

/// <summary>
/// A log that cannot grow without bound: once it is full it becomes "name.old", in place of the one before. Any thread may write, and
/// a line that the disk refuses is dropped.
/// </summary>
sealed class RollingFile(string path, long largest) : IDisposable
{
    readonly Lock writing = new();
    FileStream? stream;

    public void WriteLine(string line)
    {
        var bytes = Encoding.UTF8.GetBytes(line + "\n");
        lock (writing)
        {
            try
            {
                stream ??= Open();
                if (stream.Position > 0 && stream.Position + bytes.Length > largest)
                {
                    Dispose();
                    File.Move(path, path + ".old", overwrite: true);
                    stream = Open();
                }
                stream.Write(bytes);
            }
            catch (Exception exception) when (FileUtils.IsFileError(exception))
            {
                Dispose();
            }
        }
    }

    public void Dispose()
    {
        lock (writing)
        {
            stream?.Dispose();
            stream = null;
        }
    }

    FileStream Open() => new(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete, bufferSize: 0);
}
