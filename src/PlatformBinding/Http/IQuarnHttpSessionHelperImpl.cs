/*
 * Creates request objects and turns the raw text of a QuarnHttpSessionResponse event into a
 * readable response through the native library.
 */
namespace PlatformBinding.Http;

/// <summary>The library's <see cref="IQuarnHttpSessionHelper"/>.</summary>
public class IQuarnHttpSessionHelperImpl : QuarnWrapper<IQuarnHttpSessionHelper>, IQuarnHttpSessionHelper
{
    internal IQuarnHttpSessionHelperImpl(nint pointer) : base(pointer)
    {
    }

    public virtual IQuarnHttpSession? CreateHttpSession() => Call<IQuarnHttpSession?>();

    /// <summary>
    /// Takes the event's http_response_data; both that field and the returned object may be null.
    /// </summary>
    public virtual IQuarnHttpResponse? CreateHttpResponse(string? http_response_data) => Call<IQuarnHttpResponse?>(http_response_data);
}
