namespace Holdline.Engine;

/// <summary>The parts of a successful web answer that the game reads.</summary>
/// <param name="Date">The "date" header as it was sent; none when there was none.</param>
public sealed record WebAnswer(string? Date, string Body);

/// <summary>
/// A world's web GET requests. Addresses of the form "local://name" never reach the network: the host answers them.
/// </summary>
public sealed class Web : IDisposable
{
    const string LocalScheme = "local";
    const int LongestAnswer = 4 << 20;

    readonly World world = World.Current;
    readonly Dictionary<string, Func<Uri, WebAnswer>> localServers = [];
    HttpClient? client;

    public static Web Current => World.Current.Shared<Web>();

    /// <summary>Lets <paramref name="server"/> answer "local://<paramref name="name"/>".</summary>
    public void Serve(string name, Func<Uri, WebAnswer> server) => localServers[name] = server;

    /// <summary>
    /// Requests an address (plain HTTP when it names no scheme). <paramref name="done"/> runs once, on a later frame, with the
    /// answer, or with none when the request failed or took longer than <paramref name="timeout"/> real seconds.
    /// </summary>
    public void Get(string address, float timeout, Action<WebAnswer?> done, params (string Name, string Value)[] headers)
    {
        if (!Uri.TryCreate(address.Contains("://") ? address : "http://" + address, UriKind.Absolute, out var uri))
            world.Post(() => done(null));
        else if (uri.Scheme == LocalScheme)
            world.Post(() => done(localServers.GetValueOrDefault(uri.Host)?.Invoke(uri)));
        else
            GetRemote(uri, headers, timeout, done);
    }

    public void Dispose() => client?.Dispose();

    void GetRemote(Uri uri, (string Name, string Value)[] headers, float timeout, Action<WebAnswer?> done)
    {
        var http = client ??= new HttpClient { MaxResponseContentBufferSize = LongestAnswer };
        var cancellation = new CancellationTokenSource();
        var deadline = world.Scene.After(timeout, () =>
        {
            cancellation.Cancel();
            done(null);
        }).InRealTime();

        Task.Run(async () =>
        {
            var answer = await Fetch(http, uri, headers, cancellation.Token);
            world.Post(() =>
            {
                if (!deadline.IsPlaying)
                    return;
                deadline.Cancel();
                done(answer);
            });
        });
    }

    static async Task<WebAnswer?> Fetch(HttpClient http, Uri uri, (string Name, string Value)[] headers, CancellationToken cancelled)
    {
        try
        {
            using var request = new HttpRequestMessage(HttpMethod.Get, uri);
            foreach (var (name, value) in headers)
            {
                // A header about the body has to travel on one, if only an empty one.
                if (!request.Headers.TryAddWithoutValidation(name, value))
                    (request.Content ??= new ByteArrayContent([])).Headers.TryAddWithoutValidation(name, value);
            }
            using var response = await http.SendAsync(request, cancelled);
            var date = response.Headers.NonValidated.TryGetValues("date", out var values) ? values.ToString() : null;
            return response.IsSuccessStatusCode ? new WebAnswer(date, await response.Content.ReadAsStringAsync(cancelled)) : null;
        }
        catch (Exception exception) when (exception is HttpRequestException or OperationCanceledException or IOException
            or InvalidOperationException or NotSupportedException)
        {
            return null;
        }
    }
}
