namespace PlatformBinding.Players;

/// <summary>The service an account belongs to.</summary>
public enum QuarnPlayerAccountType
{
    kQuarnPlayerAccountUnknow = 0,
    kQuarnPlayerAccountTavvo = 1,
    kQuarnPlayerAccountGelpin = 2,
    kQuarnPlayerAccountEmail = 3,
}
