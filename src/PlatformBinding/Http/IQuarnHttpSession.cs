/*
 * Sets up one HTTP request through its setters and then sends it; the URL is given only to
 * AsyncSendRequest.
 */
namespace PlatformBinding.Http;

/// <summary>One HTTP request to set up and send.</summary>
public interface IQuarnHttpSession : IQuarnComponent
{
    QuarnResult SetRequestMethod(QuarnHttpSessionMethod method);

    QuarnResult SetParameters(List<QuarnKeyValue>? parameters);

    QuarnResult SetPostBodyContent(string? body_content);

    QuarnResult SetRequestTimeOut(uint timeout_secs);

    /// <summary>
    /// Headers are plain strings, while SetParameters takes key and value pairs.
    /// </summary>
    QuarnResult SetRequestHeaders(List<string>? headers);

    QuarnResult AsyncSendRequest(string? url, string? user_data);
}
