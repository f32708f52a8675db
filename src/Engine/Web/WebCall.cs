using System.Text;
using System.Threading;

namespace Engine.Web;

/// <summary>One request on its way. A routine yields <see cref="Finished"/> and then reads the outcome; disposing gives it up.</summary>
public sealed class WebCall : IDisposable
{
    private readonly record struct Outcome(int Status, string Text, string? Error);

    private readonly CancellationTokenSource cancellation = new();
    private readonly Task<Outcome>? exchange;
    private readonly float deadline;
    private Outcome? outcome;

    internal WebCall(HttpClient client, HttpRequestMessage request, float timeoutSeconds)
    {
        deadline = Clock.UnscaledTime + timeoutSeconds;
        exchange = Exchange(client, request, cancellation.Token);
    }

    internal WebCall(string error) => outcome = Failure(error);

    public Wait Finished => Wait.Until(() => IsDone);

    /// <summary>Ends when the exchange has, whatever its outcome; for waiting on it outside the frame.</summary>
    internal Task Exchanged => exchange ?? Task.CompletedTask;

    public bool IsDone
    {
        get
        {
            if (outcome is null && exchange!.IsCompleted)
                outcome = exchange.Result;
            if (Clock.UnscaledTime >= deadline)
                GiveUp("Request timeout");
            return outcome is not null;
        }
    }

    /// <summary>The HTTP status; 0 when no answer came.</summary>
    public int Status => outcome?.Status ?? 0;

    /// <summary>The body of the answer, read as UTF-8.</summary>
    public string Text => outcome?.Text ?? "";

    /// <summary>Why the request failed, be it the network, the time-out or an HTTP error; null when it did not.</summary>
    public string? Error => outcome?.Error;

    public void Dispose() => GiveUp("Request aborted");

    private static Outcome Failure(string error) => new(0, "", error);

    private static async Task<Outcome> Exchange(HttpClient client, HttpRequestMessage request, CancellationToken token)
    {
        try
        {
            using var answer = await client.SendAsync(request, token).ConfigureAwait(false);
            var body = await answer.Content.ReadAsByteArrayAsync(token).ConfigureAwait(false);
            var status = (int)answer.StatusCode;
            var failure = answer.IsSuccessStatusCode ? null : $"HTTP {status} {answer.ReasonPhrase}";
            return new Outcome(status, Encoding.UTF8.GetString(body), failure);
        }
        catch (Exception error)
        {
            return Failure(error.Message);
        }
        finally
        {
            request.Dispose();
        }
    }

    private void GiveUp(string reason)
    {
        if (outcome is not null)
            return;

        outcome = Failure(reason);
        cancellation.Cancel();
    }
}
