namespace Game.Account.Login;

/// <summary>The first messenger's platform class "com.vorrik.auth.Vorrik".</summary>
public interface IMessengerLogin
{
    void setIsPermissionGranted(bool granted);
}
