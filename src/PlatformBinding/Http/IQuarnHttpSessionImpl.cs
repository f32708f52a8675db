/*
 * Forwards the setup and sending of one HTTP request to the native library. The setters return a
 * QuarnResult each, so a refused setting shows before the request is sent.
 */
namespace PlatformBinding.Http;

/// <summary>The library's <see cref="IQuarnHttpSession"/>.</summary>
public class IQuarnHttpSessionImpl : QuarnComponentWrapper<IQuarnHttpSession>, IQuarnHttpSession
{
    internal IQuarnHttpSessionImpl(nint pointer) : base(pointer)
    {
    }

    /// <summary>
    /// The method crosses as its enumeration value, 0 for GET and 1 for POST.
    /// </summary>
    public virtual QuarnResult SetRequestMethod(QuarnHttpSessionMethod method) => Call<QuarnResult>(method);

    public virtual QuarnResult SetParameters(List<QuarnKeyValue>? parameters) => Call<QuarnResult>(Send(parameters));

    public virtual QuarnResult SetPostBodyContent(string? body_content) => Call<QuarnResult>(body_content);

    public virtual QuarnResult SetRequestTimeOut(uint timeout_secs) => Call<QuarnResult>(timeout_secs);

    public virtual QuarnResult SetRequestHeaders(List<string>? headers) => Call<QuarnResult>(Send(headers));

    /// <summary>
    /// The QuarnResult covers only the call; the response text comes later in a
    /// QuarnHttpSessionResponse event.
    /// </summary>
    public virtual QuarnResult AsyncSendRequest(string? url, string? user_data) => Call<QuarnResult>(url, user_data);
}
