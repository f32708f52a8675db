namespace PlatformBinding.Games;

/// <summary>Whether the player has subscribed to a game.</summary>
public class QuerySubscribeWishPlayStateResult : EventBase
{
    public bool is_subscribed;
}
