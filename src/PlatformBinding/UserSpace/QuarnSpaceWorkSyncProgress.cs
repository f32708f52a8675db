namespace PlatformBinding.UserSpace;

/// <summary>How far a work's files are synchronised.</summary>
public class QuarnSpaceWorkSyncProgress
{
    public float progress;
    public ulong finished_bytes;
    public ulong total_bytes;
    public EnumQuarnSpaceWorkSyncState current_state;
}
