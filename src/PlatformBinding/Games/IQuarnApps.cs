namespace PlatformBinding.Games;

/// <summary>Other games on the platform.</summary>
public interface IQuarnApps
{
    bool IsGameInstalled(QuarnGameID? game_id);

    QuarnResult AsyncQuerySubscribeWishPlayState(QuarnGameID? game_id, string? user_data);
}
