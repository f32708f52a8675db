/*
 * Forwards questions about other games to the native library, wrapping the game ID with Send
 * because it is an object and not a plain value.
 */
namespace PlatformBinding.Games;

/// <summary>The library's <see cref="IQuarnApps"/>.</summary>
public class IQuarnAppsImpl : QuarnWrapper<IQuarnApps>, IQuarnApps
{
    internal IQuarnAppsImpl(nint pointer) : base(pointer)
    {
    }

    public virtual bool IsGameInstalled(QuarnGameID? game_id) => Call<bool>(Send(game_id));

    /// <summary>
    /// The answer comes in a QuerySubscribeWishPlayStateResult event, which has is_subscribed but
    /// no game ID field of its own.
    /// </summary>
    public virtual QuarnResult AsyncQuerySubscribeWishPlayState(QuarnGameID? game_id, string? user_data) =>
        Call<QuarnResult>(Send(game_id), user_data);
}
