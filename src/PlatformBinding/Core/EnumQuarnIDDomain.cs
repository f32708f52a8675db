namespace PlatformBinding.Core;

/// <summary>The domain of an identifier, from its top byte.</summary>
public enum EnumQuarnIDDomain
{
    kQuarnIDDomainInvalid = 0,
    kQuarnIDDomainPublic = 1,
}
