namespace PlatformBinding.Http;

/// <summary>The method of a request.</summary>
public enum QuarnHttpSessionMethod
{
    kQuarnHttpSessionMethodGet = 0,
    kQuarnHttpSessionMethodPost = 1,
}
