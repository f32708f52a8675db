/*
 * Drives the web gateway through a handler that answers in memory, so these requests need no
 * server. A request test sets the handler, starts a call and gives it to Await, where a routine
 * waits for the call to finish while the runtime steps. The call is then read for its status, text
 * and error.
 */
using System.Net;
using System.Threading;

namespace Tests.Web;

public sealed class WebGatewayTests : IDisposable
{
    private readonly TestRuntime runtime = new();

    private static WebGateway Web => Runtime.Get<WebGateway>();

    public void Dispose() => runtime.Dispose();

    [Theory]
    [InlineData(HttpStatusCode.OK, null)]
    [InlineData(HttpStatusCode.NotFound, "HTTP 404 Not Found")]
    public void AnAnswerResumesTheRoutine(HttpStatusCode status, string? error)
    {
        // The answer repeats the method, content type and body, so one string shows that the bytes
        // went out as a JSON post. A 404 keeps its status and text and gains an error.
        Web.Handler = new Server(async (request, _) => new HttpResponseMessage(status)
        {
            Content = new StringContent(
                $"{request.Method} {request.Content!.Headers.ContentType} {await request.Content.ReadAsStringAsync()}"),
        });
        var call = Await(Web.Post("https://backend.test/v1", "影"u8.ToArray()));
        Assert.Equal(((int)status, "POST application/json 影", error), (call.Status, call.Text, call.Error));
    }

    [Fact]
    public void FailuresAreOutcomesNotExceptions()
    {
        Web.Handler = new Server((_, _) => throw new HttpRequestException("no route"));
        Assert.Equal("no route", Await(Web.Get("http://backend.test/")).Error);
        // The handler still throws "no route", so the different message shows that the address was
        // refused before the handler was asked.
        Assert.Contains("not a web address", Await(Web.Get("file:///secret")).Error);

        CancellationToken seen = default;
        Web.TimeoutSeconds = 1;
        Web.Handler = new Server((_, token) =>
        {
            // The task returned below never completes by itself. The token is kept to show that
            // the time-out also cancels the request.
            seen = token;
            return new TaskCompletionSource<HttpResponseMessage>().Task;
        });
        // Game time stands still from here, so the one-second time-out has to run on time that the
        // scale does not touch.
        Clock.Scale = 0;
        Assert.Equal("Request timeout", Await(Web.Get("http://backend.test/")).Error);
        Assert.True(seen.IsCancellationRequested);
    }

    [Fact]
    public void OnlyWebPagesAreOpened()
    {
        var opened = new List<string>();
        Web.Browser = page => opened.Add(page.AbsoluteUri);
        foreach (var address in new[] { "https://pages.test/a", "/bin/sh", "file:///etc", "javascript:1", "", null })
            Web.Open(address);
        Assert.Equal(["https://pages.test/a"], opened);
    }

    private WebCall Await(WebCall call)
    {
        var routine = new Entity("Caller").Add<Caller>().StartRoutine(Finish());
        runtime.Until(() => !routine.IsRunning);
        return call;

        IEnumerator<Wait> Finish()
        {
            yield return call.Finished;
        }
    }

    private sealed class Caller : Component;

    private sealed class Server(Func<HttpRequestMessage, CancellationToken, Task<HttpResponseMessage>> answer) : HttpMessageHandler
    {
        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken token) =>
            answer(request, token);
    }
}
