namespace Game.Account;

/// <summary>Holds the logged-in account.</summary>
public class OrvexController : Component
{
    public static OrvexController? instance;

    /// <summary>Names the account, and the folder of its records; empty before login.</summary>
    public string openId = "";

    public static bool IsLoginSuccess() => instance is { openId.Length: > 0 };
}
