/*
 * Carries the status of one peer connection as plain fields: flags, last error, remote endpoint
 * and unsent data counts.
 */
namespace PlatformBinding.Network;

/// <summary>The connection to one peer.</summary>
public class QuarnNetworkSessionState
{
    public QuarnResult session_error;
    public ushort remote_port;
    public uint packets_in_send_buffer;
    public bool is_connecting;
    public uint bytes_in_send_buffer;
    public bool is_using_relay;
    public bool is_connection_active;
    public uint remote_ip;
}
