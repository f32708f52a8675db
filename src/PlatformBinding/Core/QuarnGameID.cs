namespace PlatformBinding.Core;

/// <summary>Names a game.</summary>
public class QuarnGameID : QuarnComparableID
{
    public QuarnGameID()
    {
    }

    public QuarnGameID(ulong id) : base(id)
    {
    }
}
