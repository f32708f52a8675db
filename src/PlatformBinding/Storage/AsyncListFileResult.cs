namespace PlatformBinding.Storage;

/// <summary>One page of the list of stream files.</summary>
public class AsyncListFileResult : EventBase
{
    public List<QuarnStreamFileInfo> file_list = [];
    public uint try_list_file_num;
    public uint all_file_num;
    public uint start_index;
}
