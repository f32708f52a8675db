namespace PlatformBinding.Accounts;

/// <summary>The library's <see cref="IQuarnAntiAddictionHelper"/>.</summary>
public class IQuarnAntiAddictionHelperImpl : QuarnWrapper<IQuarnAntiAddictionHelper>, IQuarnAntiAddictionHelper
{
    internal IQuarnAntiAddictionHelperImpl(nint pointer) : base(pointer)
    {
    }

    public virtual QuarnResult AsyncQueryGameOnlineTime(string? user_data) => Call<QuarnResult>(user_data);
}
