/*
 * Serves a free loopback port from one background loop, one request at a time. Each request is
 * recorded first; then the test's function may give another answer, and null from it means the
 * healthy one. The loop writes the record while tests read it, so both sides lock the list.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Text.Json.Nodes;

namespace Tests.Account;

/// <summary>A real HTTP server on this machine that answers as a healthy backend, except where a test says otherwise.</summary>
public sealed class LoopbackBackend : IDisposable
{
    /// <summary>The answer that never comes.</summary>
    public const string Silence = "silence";

    private readonly HttpListener listener = new();
    private readonly Func<string, (int Status, string Text)?> misbehave;
    private readonly List<(string Path, JsonNode Body)> requests = [];

    public LoopbackBackend(Func<string, (int Status, string Text)?> misbehave)
    {
        this.misbehave = misbehave;
        // Port 0 lets the system choose a free port. The probe has to be closed before the
        // listener takes that port over.
        using (var probe = new TcpListener(IPAddress.Loopback, 0))
        {
            probe.Start();
            Origin = $"http://{probe.LocalEndpoint}";
        }
        listener.Prefixes.Add($"{Origin}/");
        listener.Start();
        _ = Task.Run(Serve);
    }

    public string Origin { get; }

    public List<JsonNode> RequestsTo(string path)
    {
        lock (requests)
            return [.. requests.Where(each => each.Path == path).Select(each => each.Body)];
    }

    public void Dispose() => listener.Close();

    private async Task Serve()
    {
        while (listener.IsListening)
        {
            var context = await listener.GetContextAsync();
            var (path, body) = (context.Request.Url!.AbsolutePath, JsonNode.Parse(context.Request.InputStream)!);
            lock (requests)
                requests.Add((path, body));

            // The request's own openid is echoed, so the answer suits whoever asks; a body without
            // one gives an empty string.
            var healthy = $$"""{"ret":0,"user_login_mode":2,"app_version_latest":"1.0","plat_type":2,"content":"","openid":"{{body["openid"]}}"}""";
            var (status, text) = misbehave(path) ?? (200, healthy);
            // The response stays open, so the client waits until its own time-out, while the loop
            // goes on to the next request.
            if (text == Silence)
                continue;
            context.Response.StatusCode = status;
            context.Response.Close(Encoding.UTF8.GetBytes(text), willBlock: true);
        }
    }
}
