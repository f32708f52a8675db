namespace PlatformBinding.Network;

/// <summary>Messages between peers. Checking for data fills in the local peer, and reading fills in the remote one.</summary>
public interface IQuarnNetwork
{
    QuarnResult AcceptSessionRequest(QuarnID? local_peer, QuarnID? remote_peer);

    QuarnResult SendData(QuarnID? local_peer, QuarnID? remote_peer, byte[]? data_buf, uint data_len, uint message_type);

    QuarnResult SendData(QuarnID? local_peer, QuarnID? remote_peer, byte[]? data_buf, uint data_len);

    QuarnResult SendReliableData(QuarnID? local_peer, QuarnID? remote_peer, byte[]? data_buf, uint data_len, uint message_type);

    QuarnResult SendReliableData(QuarnID? local_peer, QuarnID? remote_peer, byte[]? data_buf, uint data_len);

    /// <remarks>Fills <paramref name="local_peer"/>.</remarks>
    bool IsDataReady(QuarnID? local_peer, out uint data_len, out uint message_type);

    /// <remarks>Fills <paramref name="local_peer"/>.</remarks>
    bool IsDataReady(QuarnID? local_peer, out uint data_len);

    /// <remarks>Fills <paramref name="remote_peer"/>.</remarks>
    QuarnResult ReadData(QuarnID? local_peer, QuarnID? remote_peer, byte[]? data_buf, uint data_len, uint message_type);

    /// <remarks>Fills <paramref name="remote_peer"/>.</remarks>
    QuarnResult ReadData(QuarnID? local_peer, QuarnID? remote_peer, byte[]? data_buf, uint data_len);

    QuarnResult BlockMessageType(QuarnID? local_peer, uint message_type);

    QuarnResult UnblockMessageType(QuarnID? local_peer, uint message_type);

    QuarnResult CloseSession(QuarnID? local_peer, QuarnID? remote_peer);

    /// <remarks>Fills <paramref name="ip_list"/>.</remarks>
    QuarnResult ResolveHostname(string? domain, List<string>? ip_list);

    /// <remarks>Fills <paramref name="session_state"/>.</remarks>
    QuarnResult GetSessionState(QuarnID? remote_peer, QuarnNetworkSessionState? session_state);

    QuarnResult ForbidSessionRelay(bool forbid_relay);

    QuarnResult SendRawData(
        QuarnID? local_peer, QuarnGamePeer? remote_game_peer, byte[]? data_buf, uint data_len, bool reliable, uint message_type);

    QuarnResult AcceptRawSessionRequest(QuarnID? local_peer, QuarnGamePeer? remote_game_peer);

    /// <remarks>Fills <paramref name="remote_game_peer"/>.</remarks>
    QuarnResult ReadRawData(QuarnID? local_peer, QuarnGamePeer? remote_game_peer, byte[]? data_buf, uint data_len, uint message_type);

    /// <remarks>Fills <paramref name="remote_game_peer"/>.</remarks>
    QuarnResult ReadRawData(QuarnID? local_peer, QuarnGamePeer? remote_game_peer, byte[]? data_buf, uint data_len);
}
