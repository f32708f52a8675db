namespace PlatformBinding.Utilities;

/// <summary>Takes a message from the library; the level is a <see cref="QuarnWarningMessageLevel"/>.</summary>
public delegate void QuarnWarningMessageCallbackFunction(int level, string msg);
