namespace PlatformBinding.Browsers;

/// <summary>The outcome of creating a browser.</summary>
public class CreateBrowserResult : EventBase;
