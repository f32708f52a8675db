namespace PlatformBinding.Http;

/// <summary>Makes HTTP requests, and parses the responses that their events carry.</summary>
public interface IQuarnHttpSessionHelper
{
    IQuarnHttpSession? CreateHttpSession();

    IQuarnHttpResponse? CreateHttpResponse(string? http_response_data);
}
