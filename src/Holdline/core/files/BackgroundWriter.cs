namespace Holdline.Core;

/// <summary>Writes whole files off the main thread, one at a time and in call order. A world does not end before it has finished.</summary>
sealed class BackgroundWriter : IDisposable
{
    readonly LogStream log = LogStream.Current;
    readonly Queue<(string Path, byte[] Bytes)> queue = new();
    readonly Lock queueing = new();
    Task writing = Task.CompletedTask;
    bool busy;

    public void Write(string path, byte[] bytes)
    {
        lock (queueing)
        {
            queue.Enqueue((path, bytes));
            if (busy)
                return;
            busy = true;
            writing = Task.Run(WriteQueued);
        }
    }

    /// <summary>Returns when everything handed over so far is written, or has failed.</summary>
    public void Flush() => writing.Wait();

    public void Dispose() => Flush();

    void WriteQueued()
    {
        while (TryTakeNext(out var file))
        {
            try
            {
                FileUtils.Replace(file.Path, file.Bytes);
            }
            catch (Exception exception)
            {
                log.Write(LogLevel.Error, $"Could not write {file.Path}: {exception.Message}");
            }
        }
    }

    bool TryTakeNext(out (string Path, byte[] Bytes) file)
    {
        lock (queueing)
        {
            busy = queue.TryDequeue(out file);
            // A slow disk catches up by skipping a version that the very next write would replace.
            while (queue.TryPeek(out var next) && next.Path == file.Path)
                file = queue.Dequeue();
            return busy;
        }
    }
}
