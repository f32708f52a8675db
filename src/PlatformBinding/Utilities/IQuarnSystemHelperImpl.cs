namespace PlatformBinding.Utilities;

/// <summary>The library's <see cref="IQuarnSystemHelper"/>.</summary>
public class IQuarnSystemHelperImpl : QuarnWrapper<IQuarnSystemHelper>, IQuarnSystemHelper
{
    internal IQuarnSystemHelperImpl(nint pointer) : base(pointer)
    {
    }

    public virtual QuarnSystemState GetPlatformSystemState() => Call<QuarnSystemState>();
}
