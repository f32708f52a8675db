namespace PlatformBinding.Http;

/// <summary>A response, to be parsed by <see cref="IQuarnHttpSessionHelper.CreateHttpResponse"/>.</summary>
public class QuarnHttpSessionResponse : EventBase
{
    public string? http_response_data;
}
