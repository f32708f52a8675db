namespace PlatformBinding.Accounts;

/// <summary>The library's <see cref="IQuarnThirdPartyAccountLoginHelper"/>.</summary>
public class IQuarnThirdPartyAccountLoginHelperImpl : QuarnWrapper<IQuarnThirdPartyAccountLoginHelper>, IQuarnThirdPartyAccountLoginHelper
{
    internal IQuarnThirdPartyAccountLoginHelperImpl(nint pointer) : base(pointer)
    {
    }

    public virtual QuarnResult AsyncAutoLogin(string? user_data) => Call<QuarnResult>(user_data);

    public virtual QuarnResult AsyncLogin(QuarnThirdPartyAccountLoginOptions? options, string? user_data) =>
        Call<QuarnResult>(Send(options), user_data);

    public virtual QuarnResult GetAccountInfo(QuarnThirdPartyAccountInfo? account_info) => Call<QuarnResult>(Fill(account_info));
}
