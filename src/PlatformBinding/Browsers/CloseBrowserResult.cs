namespace PlatformBinding.Browsers;

/// <summary>The outcome of closing a browser.</summary>
public class CloseBrowserResult : EventBase;
