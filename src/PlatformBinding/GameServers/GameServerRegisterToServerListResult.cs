namespace PlatformBinding.GameServers;

/// <summary>The outcome of putting a server on the list.</summary>
public class GameServerRegisterToServerListResult : EventBase;
