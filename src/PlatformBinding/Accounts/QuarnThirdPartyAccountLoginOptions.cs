namespace PlatformBinding.Accounts;

/// <summary>The service and the code to sign in with.</summary>
public class QuarnThirdPartyAccountLoginOptions
{
    public string? code;
    public QuarnPlayerAccountType account_type;
}
