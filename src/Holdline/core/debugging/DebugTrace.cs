using System.Diagnostics;

namespace Holdline.Core;

/// <summary>A debug aid that copies the engine log, warnings apart, to a file in "OutLog", each line with its call stack.</summary>
public sealed class DebugTrace : Singleton<DebugTrace>, IDisposable
{
    const int AllFrames = 1000;

    readonly LogStream log = LogStream.Current;
    readonly TimeProvider clock = World.Current.WallClock;
    readonly Lock writing = new();
    StreamWriter? streamWriter;
    bool isEditorCreate;
    int showFrames = 1;

    /// <param name="showFrames">How many stack frames to write with each line; 0 for all.</param>
    /// <param name="editorCreate">Whether to trace under a debugger too, which has a log of its own.</param>
    public void SetLogOptions(bool logEnable, int showFrames = 1, LogLevel filterLogType = LogLevel.Info, bool editorCreate = false)
    {
        (log.Enabled, log.Threshold, isEditorCreate) = (logEnable, filterLogType, editorCreate);
        this.showFrames = showFrames == 0 ? AllFrames : showFrames;
    }

    public void StartTrace()
    {
        if (streamWriter != null || !log.Enabled || (Debugger.IsAttached && !isEditorCreate))
            return;
        var folder = Directory.CreateDirectory(FileUtils.Instance.GetWritePath("OutLog")).FullName;
        var file = Path.Combine(folder, $"{clock.GetLocalNow():yyyyMMddHHmmss}_log.txt");
        streamWriter = new StreamWriter(file, append: true) { AutoFlush = true };
        log.Written += Trace;
    }

    public void CloseTrace()
    {
        log.Written -= Trace;
        lock (writing)
        {
            streamWriter?.Dispose();
            streamWriter = null;
        }
    }

    void IDisposable.Dispose() => CloseTrace();

    void Trace(LogLevel level, string message)
    {
        if (level == LogLevel.Warning)
            return;
        var stack = string.Concat(new StackTrace(fNeedFileInfo: true).GetFrames().TakeLast(showFrames).Select(Describe));
        var line = $"time: {clock.GetLocalNow():HH:mm:ss} logType: {level} logString: {message} \nstackTrace: {stack} \r\n ";
        lock (writing)
            streamWriter?.WriteLine(line);
    }

    static string Describe(StackFrame frame) =>
        $"at [{frame.GetMethod()?.DeclaringType?.FullName}.{frame.GetMethod()?.Name}.Line:{frame.GetFileLineNumber()}]\n ";
}
