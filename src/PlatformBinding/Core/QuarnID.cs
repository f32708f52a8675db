namespace PlatformBinding.Core;

/// <summary>Names a player or another object of the platform.</summary>
public class QuarnID : QuarnComparableID
{
    public QuarnID()
    {
    }

    public QuarnID(ulong id) : base(id)
    {
    }

    public EnumQuarnIDDomain GetDomain() =>
        id_ >> 56 == 1 ? EnumQuarnIDDomain.kQuarnIDDomainPublic : EnumQuarnIDDomain.kQuarnIDDomainInvalid;
}
