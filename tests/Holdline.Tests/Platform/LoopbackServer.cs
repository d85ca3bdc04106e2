using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Holdline.Tests;

/// <summary>A web server that sends exactly the bytes that a test gives it, or keeps the caller waiting for ever.</summary>
sealed class LoopbackServer : IDisposable
{
    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    readonly ConcurrentBag<TcpClient> callers = [];

    public LoopbackServer(string? reply = null)
    {
        Reply = reply;
        listener.Start();
        _ = Task.Run(Serve);
    }

    public string? Reply { get; set; }

    public string Host => listener.LocalEndpoint.ToString()!;

    public ConcurrentQueue<string> Requests { get; } = new();

    public static string Ok(string date = "", string body = "") =>
        $"HTTP/1.1 200 OK\r\n{(date == "" ? "" : $"Date: {date}\r\n")}Content-Length: {body.Length}\r\nConnection: close\r\n\r\n{body}";

    public void Dispose()
    {
        listener.Dispose();
        foreach (var caller in callers)
            caller.Dispose();
    }

    async Task Serve()
    {
        while (true)
        {
            var caller = await listener.AcceptTcpClientAsync();
            callers.Add(caller);
            // Each caller is answered on its own, so that one that is slow to ask, or goes away, holds up no other.
            _ = Task.Run(() => Answer(caller));
        }
    }

    async Task Answer(TcpClient caller)
    {
        try
        {
            var reader = new StreamReader(caller.GetStream());
            var request = new StringBuilder();
            while (await reader.ReadLineAsync() is { Length: > 0 } line)
                request.AppendLine(line);
            var reply = Reply;
            Requests.Enqueue(request.ToString());
            if (reply == null)
                return;
            await caller.GetStream().WriteAsync(Encoding.ASCII.GetBytes(reply));
            caller.Close();
        }
        catch (Exception exception) when (exception is IOException or ObjectDisposedException)
        {
            // The caller went away, or the test is over.
        }
    }
}
