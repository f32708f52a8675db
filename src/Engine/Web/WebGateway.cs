using System.Diagnostics;
using System.Net.Http.Headers;

namespace Engine.Web;

/// <summary>The game's only way out of the machine: web requests, and pages opened in the player's browser.</summary>
public sealed class WebGateway : Service
{
    /// <summary>An answer larger than this is a failure.</summary>
    private const int MaxAnswerBytes = 16 << 20;

    private HttpClient? client;

    /// <summary>What answers the requests; the real network when null. It stays the property of whoever set it.</summary>
    public HttpMessageHandler? Handler
    {
        get;
        set
        {
            field = value;
            DropClient();
        }
    }

    /// <summary>Seconds of the engine's unscaled clock after which an unanswered request fails.</summary>
    public float TimeoutSeconds { get; set; } = 15;

    /// <summary>Shows a page. A run without a window only logs it.</summary>
    public Action<Uri> Browser { get; set; } = OpenInSystemBrowser;

    private HttpClient Client => client ??= new HttpClient(Handler ?? new SocketsHttpHandler(), disposeHandler: Handler is null)
    {
        MaxResponseContentBufferSize = MaxAnswerBytes,
    };

    public WebCall Get(string address) => Send(HttpMethod.Get, address, null);

    public WebCall Post(string address, byte[] body, string contentType = "application/json") =>
        Send(HttpMethod.Post, address, new ByteArrayContent(body) { Headers = { ContentType = new MediaTypeHeaderValue(contentType) } });

    /// <summary>Opens an http or https address in the browser. Anything else is refused: the system would run it.</summary>
    public bool Open(string? address)
    {
        if (WebAddress(address) is not { } uri)
        {
            Log.Warning($"\"{address}\" is not a web address; nothing is opened.");
            return false;
        }

        Browser(uri);
        return true;
    }

    protected internal override void Stopped() => DropClient();

    private static Uri? WebAddress(string? address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" ? uri : null;

    private static void OpenInSystemBrowser(Uri uri)
    {
        Log.Info("Opening " + uri.AbsoluteUri);
        if (Runtime.Current.Options.Headless)
            return;

        try
        {
            Process.Start(new ProcessStartInfo(uri.AbsoluteUri) { UseShellExecute = true })?.Dispose();
        }
        catch (System.ComponentModel.Win32Exception error)
        {
            Log.Error($"No browser could open {uri.AbsoluteUri}: {error.Message}");
        }
    }

    private WebCall Send(HttpMethod method, string address, HttpContent? body) => WebAddress(address) is { } uri
        ? new WebCall(Client, new HttpRequestMessage(method, uri) { Content = body }, TimeoutSeconds)
        : new WebCall($"\"{address}\" is not a web address");

    private void DropClient()
    {
        client?.Dispose();
        client = null;
    }
}
