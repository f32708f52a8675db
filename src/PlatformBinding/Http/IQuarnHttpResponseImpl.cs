/*
 * Reads the parts of a parsed HTTP response from the native library, with a separate call for each
 * and nothing cached here.
 */
namespace PlatformBinding.Http;

/// <summary>The library's <see cref="IQuarnHttpResponse"/>.</summary>
public class IQuarnHttpResponseImpl : QuarnComponentWrapper<IQuarnHttpResponse>, IQuarnHttpResponse
{
    internal IQuarnHttpResponseImpl(nint pointer) : base(pointer)
    {
    }

    public virtual int GetHttpResponseCode() => Call<int>();

    /// <summary>
    /// The keys go into the caller's list, and each can then be passed to GetResponseHeaderValue.
    /// </summary>
    public virtual QuarnResult GetResponseHeaderKeys(List<string>? header_keys) => Call<QuarnResult>(Fill(header_keys));

    public virtual string GetResponseHeaderValue(string? header_key) => Call<string>(header_key);

    public virtual string GetResponseBodyData() => Call<string>();

    /// <summary>
    /// Asks the library for the number instead of measuring the body string, whose Length counts
    /// UTF-16 units and can differ from a byte count.
    /// </summary>
    public virtual uint GetContentLength() => Call<uint>();

    public virtual string GetContentType() => Call<string>();

    public virtual string GetContentRange() => Call<string>();

    public virtual string GetContentLanguage() => Call<string>();

    public virtual string GetContentEncoding() => Call<string>();

    public virtual string GetLastModified() => Call<string>();
}
