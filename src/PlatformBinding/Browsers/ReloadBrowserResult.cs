namespace PlatformBinding.Browsers;

/// <summary>The outcome of reloading a page.</summary>
public class ReloadBrowserResult : EventBase;
