namespace PlatformBinding.Storage;

/// <summary>Which page of stream files to list.</summary>
public class QuarnListStreamFileOption
{
    public uint num_files;
    public uint start_index;
}
