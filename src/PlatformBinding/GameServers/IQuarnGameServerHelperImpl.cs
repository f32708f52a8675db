/*
 * Forwards game server creation, listing and favourites to the native library object behind the
 * pointer. Each method wraps its ID, record and list arguments with Send, lets text and numbers
 * convert to Argument implicitly, and names its result type in Call. Methods that share a name
 * also pass an overload number, which counts from 0 in the order the interface declares them.
 */
namespace PlatformBinding.GameServers;

/// <summary>The library's <see cref="IQuarnGameServerHelper"/>.</summary>
public class IQuarnGameServerHelperImpl : QuarnWrapper<IQuarnGameServerHelper>, IQuarnGameServerHelper
{
    internal IQuarnGameServerHelperImpl(nint pointer) : base(pointer)
    {
    }

    public virtual QuarnResult AsyncGetGameServerPlayerList(QuarnID? gameserver_quarn_id, string? user_data) =>
        Call<QuarnResult>(Send(gameserver_quarn_id), user_data);

    /// <summary>
    /// The two indexes convert by value, while both lists need Send because Argument has no
    /// implicit conversion from a list. A null list still crosses with its type, since Send takes
    /// the type from the parameter's declaration and not from the object.
    /// </summary>
    public virtual QuarnResult AsyncGetGameServerList(
        uint start_index, uint end_index, List<GameServerListFilter>? alternative_filters, List<GameServerListSorter>? sorter,
        string? user_data) =>
        Call<QuarnResult>(start_index, end_index, Send(alternative_filters), Send(sorter), user_data);

    /// <summary>
    /// The longest form is number 0, and each shorter one adds 1, down to the form without
    /// arguments at 3. Reordering or inserting an overload means keeping these numbers in step.
    /// </summary>
    public virtual IQuarnGameServer? AsyncCreateGameServer(CreateGameServerOptions? options, string? game_server_name, string? user_data) =>
        Call<IQuarnGameServer?>(Send(options), game_server_name, user_data, overload: 0);

    public virtual IQuarnGameServer? AsyncCreateGameServer(CreateGameServerOptions? options, string? game_server_name) =>
        Call<IQuarnGameServer?>(Send(options), game_server_name, overload: 1);

    public virtual IQuarnGameServer? AsyncCreateGameServer(CreateGameServerOptions? options) =>
        Call<IQuarnGameServer?>(Send(options), overload: 2);

    /// <summary>
    /// The result is nullable in all four forms, so callers check it before use.
    /// </summary>
    public virtual IQuarnGameServer? AsyncCreateGameServer() => Call<IQuarnGameServer?>(overload: 3);

    public virtual QuarnResult AsyncGetFavoriteGameServers(string? user_data) => Call<QuarnResult>(user_data, overload: 0);

    public virtual QuarnResult AsyncGetFavoriteGameServers() => Call<QuarnResult>(overload: 1);

    /// <summary>
    /// Numbering restarts for each method name: 0 with user_data and 1 without, as for the other
    /// favourite calls.
    /// </summary>
    public virtual QuarnResult AsyncAddFavoriteGameServer(QuarnID? game_server_id, string? user_data) =>
        Call<QuarnResult>(Send(game_server_id), user_data, overload: 0);

    public virtual QuarnResult AsyncAddFavoriteGameServer(QuarnID? game_server_id) => Call<QuarnResult>(Send(game_server_id), overload: 1);

    public virtual QuarnResult AsyncRemoveFavoriteGameServer(QuarnID? game_server_id, string? user_Data) =>
        Call<QuarnResult>(Send(game_server_id), user_Data, overload: 0);

    public virtual QuarnResult AsyncRemoveFavoriteGameServer(QuarnID? game_server_id) =>
        Call<QuarnResult>(Send(game_server_id), overload: 1);
}
