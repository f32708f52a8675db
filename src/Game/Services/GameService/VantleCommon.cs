/*
 * Translates the account service's login into the record that the game service accepts. Convert
 * checks in stages and returns null at the first that fails; VantleClient.SignIn takes that null
 * as an unusable login. The refresh token is the one value that has to be dug out of the JSON text
 * in ChannelInfo.
 */
using System.Text.Json.Nodes;

namespace Vantle;

public static class VantleCommon
{
    private static readonly string[] ReadFields =
    [
        nameof(OrvexLoginRet.RetCode), nameof(OrvexLoginRet.PlatformTag), nameof(OrvexLoginRet.PlatformKey), nameof(OrvexLoginRet.OpenId),
        nameof(OrvexLoginRet.Token), nameof(OrvexLoginRet.TokenExpire), nameof(OrvexLoginRet.ChannelId), nameof(OrvexLoginRet.ChannelInfo),
    ];

    /// <summary>The account service's login as the game service wants it; null for a failed or incomplete one.</summary>
    public static VantleLoginRet? Convert(OrvexLoginRet? login)
    {
        Log.Info($"Type name:{login?.GetType().Name}");
        if (login == null)
            return null;

        // The names only: the values hold the player's tokens.
        foreach (var read in ReadFields)
            Log.Info(read);
        // A login that reports failure leaves without an error line; only one that claims success
        // but lacks data is logged as an error below.
        if (login is not { RetCode: OrvexError.SUCCESS })
            return null;
        // ChannelInfo must hold a JSON object: a JSON array parses, but is still turned down here.
        if (login is not { PlatformTag: not null, PlatformKey: not null, OpenId: not null, Token: not null, TokenExpire: not 0 }
            || JsonSerializable.TryParse(login.ChannelInfo) is not JsonObject channelInfo)
        {
            Log.Error("set v5 token error: the login result is incomplete.");
            return null;
        }

        Log.Info("set v5 token success.");
        // A missing refresh_token gives null and does not fail the conversion; the refresh entry
        // then goes out with a null Desc.
        var refreshToken = channelInfo["refresh_token"]?.ToString();
        // OpenId also serves as the UserId, and both tokens get the login's single expiry time.
        return new()
        {
            Platform = login.ChannelId,
            OpenId = login.OpenId,
            UserId = login.OpenId,
            PlatformTag = login.PlatformTag,
            PlatformKey = login.PlatformKey,
            Token =
            [
                new() { Type = VantleLoginTokenRet.kTokenAccess, Desc = login.Token, Expiration = login.TokenExpire },
                new() { Type = VantleLoginTokenRet.kTokenRefresh, Desc = refreshToken, Expiration = login.TokenExpire },
            ],
        };
    }
}
