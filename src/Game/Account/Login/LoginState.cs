/*
 * Names the stages of a login, from none through running to its outcomes and logout.
 */
namespace Game.Account.Login;

public enum LoginState
{
    None,
    AutoLogin,
    Logining,
    LoginSuccess,
    LoginFail,
    LoginTimeOut,
    Logout,
}
