namespace PlatformBinding.Storage;

/// <summary>How a stream file is opened.</summary>
public class QuarnStreamFileOption
{
    public EnumQuarnStreamOpenFileType open_type;
    public bool unavaliabe_when_new_file_writing;
}
