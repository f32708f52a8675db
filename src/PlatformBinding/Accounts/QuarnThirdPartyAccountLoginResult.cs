namespace PlatformBinding.Accounts;

/// <summary>The outcome of signing in with another service's account.</summary>
public class QuarnThirdPartyAccountLoginResult : EventBase
{
    public QuarnThirdPartyAccountInfo account_info = new();
}
