namespace PlatformBinding.Browsers;

/// <summary>A mouse action forwarded to a page.</summary>
public enum EnumQuarnMouseActionType
{
    kQuarnMouseButtonActionUnknown = 0,
    kQuarnMouseButtonActionLeftButtonDown = 1,
    kQuarnMouseButtonActionLeftButtonUp = 2,
    kQuarnMouseButtonActionLeftButtonDoubleClick = 3,
    kQuarnMouseButtonActionRightButtonDown = 4,
    kQuarnMouseButtonActionRightButtonUp = 5,
    kQuarnMouseButtonActionRightButtonDoubleClick = 6,
    kQuarnMouseButtonActionMiddleButtonDown = 7,
    kQuarnMouseButtonActionMiddleButtonUp = 8,
    kQuarnMouseButtonActionMiddleButtonDoubleClick = 9,
    kQuarnMouseButtonActionMove = 10,
}
