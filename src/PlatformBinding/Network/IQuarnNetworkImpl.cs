namespace PlatformBinding.Network;

/// <summary>The library's <see cref="IQuarnNetwork"/>.</summary>
public class IQuarnNetworkImpl : QuarnWrapper<IQuarnNetwork>, IQuarnNetwork
{
    internal IQuarnNetworkImpl(nint pointer) : base(pointer)
    {
    }

    public virtual QuarnResult AcceptSessionRequest(QuarnID? local_peer, QuarnID? remote_peer) =>
        Call<QuarnResult>(Send(local_peer), Send(remote_peer));

    public virtual QuarnResult SendData(QuarnID? local_peer, QuarnID? remote_peer, byte[]? data_buf, uint data_len, uint message_type) =>
        Call<QuarnResult>(Send(local_peer), Send(remote_peer), Sized(data_buf, data_len), message_type, overload: 0);

    public virtual QuarnResult SendData(QuarnID? local_peer, QuarnID? remote_peer, byte[]? data_buf, uint data_len) =>
        Call<QuarnResult>(Send(local_peer), Send(remote_peer), Sized(data_buf, data_len), overload: 1);

    public virtual QuarnResult SendReliableData(
        QuarnID? local_peer, QuarnID? remote_peer, byte[]? data_buf, uint data_len, uint message_type) =>
        Call<QuarnResult>(Send(local_peer), Send(remote_peer), Sized(data_buf, data_len), message_type, overload: 0);

    public virtual QuarnResult SendReliableData(QuarnID? local_peer, QuarnID? remote_peer, byte[]? data_buf, uint data_len) =>
        Call<QuarnResult>(Send(local_peer), Send(remote_peer), Sized(data_buf, data_len), overload: 1);

    public virtual bool IsDataReady(QuarnID? local_peer, out uint data_len, out uint message_type) =>
        Call<bool>(Fill(local_peer), Out(out data_len), Out(out message_type), overload: 0);

    public virtual bool IsDataReady(QuarnID? local_peer, out uint data_len) => Call<bool>(Fill(local_peer), Out(out data_len), overload: 1);

    public virtual QuarnResult ReadData(QuarnID? local_peer, QuarnID? remote_peer, byte[]? data_buf, uint data_len, uint message_type) =>
        Call<QuarnResult>(Send(local_peer), Fill(remote_peer), Sized(data_buf, data_len), message_type, overload: 0);

    public virtual QuarnResult ReadData(QuarnID? local_peer, QuarnID? remote_peer, byte[]? data_buf, uint data_len) =>
        Call<QuarnResult>(Send(local_peer), Fill(remote_peer), Sized(data_buf, data_len), overload: 1);

    public virtual QuarnResult BlockMessageType(QuarnID? local_peer, uint message_type) =>
        Call<QuarnResult>(Send(local_peer), message_type);

    public virtual QuarnResult UnblockMessageType(QuarnID? local_peer, uint message_type) =>
        Call<QuarnResult>(Send(local_peer), message_type);

    public virtual QuarnResult CloseSession(QuarnID? local_peer, QuarnID? remote_peer) =>
        Call<QuarnResult>(Send(local_peer), Send(remote_peer));

    public virtual QuarnResult ResolveHostname(string? domain, List<string>? ip_list) => Call<QuarnResult>(domain, Fill(ip_list));

    public virtual QuarnResult GetSessionState(QuarnID? remote_peer, QuarnNetworkSessionState? session_state) =>
        Call<QuarnResult>(Send(remote_peer), Fill(session_state));

    public virtual QuarnResult ForbidSessionRelay(bool forbid_relay) => Call<QuarnResult>(forbid_relay);

    public virtual QuarnResult SendRawData(
        QuarnID? local_peer, QuarnGamePeer? remote_game_peer, byte[]? data_buf, uint data_len, bool reliable, uint message_type) =>
        Call<QuarnResult>(Send(local_peer), Send(remote_game_peer), Sized(data_buf, data_len), reliable, message_type);

    public virtual QuarnResult AcceptRawSessionRequest(QuarnID? local_peer, QuarnGamePeer? remote_game_peer) =>
        Call<QuarnResult>(Send(local_peer), Send(remote_game_peer));

    public virtual QuarnResult ReadRawData(
        QuarnID? local_peer, QuarnGamePeer? remote_game_peer, byte[]? data_buf, uint data_len, uint message_type) =>
        Call<QuarnResult>(Send(local_peer), Fill(remote_game_peer), Sized(data_buf, data_len), message_type, overload: 0);

    public virtual QuarnResult ReadRawData(QuarnID? local_peer, QuarnGamePeer? remote_game_peer, byte[]? data_buf, uint data_len) =>
        Call<QuarnResult>(Send(local_peer), Fill(remote_game_peer), Sized(data_buf, data_len), overload: 1);
}
