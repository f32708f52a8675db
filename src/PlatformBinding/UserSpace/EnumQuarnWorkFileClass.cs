namespace PlatformBinding.UserSpace;

/// <summary>A class of works to filter by.</summary>
public enum EnumQuarnWorkFileClass
{
    kQuarnWorkFileClassPopular = 1,
}
