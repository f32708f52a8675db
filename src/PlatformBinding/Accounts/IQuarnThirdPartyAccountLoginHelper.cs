namespace PlatformBinding.Accounts;

/// <summary>Signs in with an account of another service.</summary>
public interface IQuarnThirdPartyAccountLoginHelper
{
    QuarnResult AsyncAutoLogin(string? user_data);

    QuarnResult AsyncLogin(QuarnThirdPartyAccountLoginOptions? options, string? user_data);

    /// <remarks>Fills <paramref name="account_info"/>.</remarks>
    QuarnResult GetAccountInfo(QuarnThirdPartyAccountInfo? account_info);
}
