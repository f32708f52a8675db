namespace PlatformBinding.SmallObjects;

/// <summary>How the local copy of an object stands.</summary>
public enum EnumQuarnSmallObjectUpdateState
{
    kQuarnSmallObjectUnknwonState = 0,
    kQuarnSmallObjectNotExist = 1,
    kQuarnSmallObjectDownloading = 2,
    kQuarnSmallObjectNeedUpdate = 3,
    kQuarnSmallObjectUpToDate = 4,
}
