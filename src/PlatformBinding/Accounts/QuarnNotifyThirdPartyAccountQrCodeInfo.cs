namespace PlatformBinding.Accounts;

/// <summary>A QR code to sign in with.</summary>
public class QuarnNotifyThirdPartyAccountQrCodeInfo : EventBase
{
    public string? qr_code_url;
}
