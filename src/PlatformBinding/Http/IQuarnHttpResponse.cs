namespace PlatformBinding.Http;

/// <summary>A parsed HTTP response. The body crosses as text, so it ends at the first zero byte.</summary>
public interface IQuarnHttpResponse : IQuarnComponent
{
    int GetHttpResponseCode();

    /// <remarks>Fills <paramref name="header_keys"/>.</remarks>
    QuarnResult GetResponseHeaderKeys(List<string>? header_keys);

    string GetResponseHeaderValue(string? header_key);

    string GetResponseBodyData();

    uint GetContentLength();

    string GetContentType();

    string GetContentRange();

    string GetContentLanguage();

    string GetContentEncoding();

    string GetLastModified();
}
