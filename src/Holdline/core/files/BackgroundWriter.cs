namespace Holdline.Core;

/// <summary>Writes whole files off the main thread, one at a time and in call order. A world does not end before it has finished.</summary>
sealed class BackgroundWriter : IDisposable
{
    readonly LogStream log = LogStream.Current;
    readonly Queue<(string Path, byte[] Bytes)> queue = new();
    readonly Lock queueing = new();

    /// <summary>What failed the last write of each file whose last write failed.</summary>
    readonly Dictionary<string, Exception> failures = [];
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

    /// <summary>How many writes have ended, well or not, so that a watcher can tell when to look again.</summary>
    public int Ended { get; private set; }

    /// <summary>Why the last write of the file failed; null when it worked or there was none.</summary>
    public Exception? FailureOf(string path)
    {
        lock (queueing)
            return failures.GetValueOrDefault(path);
    }

    /// <summary>Returns when everything handed over so far is written, or has failed.</summary>
    public void Flush() => writing.Wait();

    public void Dispose() => Flush();

    void WriteQueued()
    {
        while (TryTakeNext(out var file))
        {
            Exception? failure = null;
            try
            {
                FileUtils.Replace(file.Path, file.Bytes);
            }
            catch (Exception exception)
            {
                failure = exception;
                log.Write(LogLevel.Error, $"Could not write {file.Path}: {exception.Message}");
            }
            lock (queueing)
            {
                Ended++;
                if (failure == null)
                    failures.Remove(file.Path);
                else
                    failures[file.Path] = failure;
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
