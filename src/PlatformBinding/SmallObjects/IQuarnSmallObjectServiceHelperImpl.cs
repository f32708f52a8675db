namespace PlatformBinding.SmallObjects;

/// <summary>The library's <see cref="IQuarnSmallObjectServiceHelper"/>.</summary>
public class IQuarnSmallObjectServiceHelperImpl : QuarnWrapper<IQuarnSmallObjectServiceHelper>, IQuarnSmallObjectServiceHelper
{
    internal IQuarnSmallObjectServiceHelperImpl(nint pointer) : base(pointer)
    {
    }

    public virtual QuarnResult AsyncDownloadObjects(List<uint>? indexes, string? user_data) => Call<QuarnResult>(Send(indexes), user_data);

    public virtual QuarnResult GetObjectContent(uint index, out string content) => Call<QuarnResult>(index, Out(out content));

    public virtual QuarnResult AsyncQueryObjectState(string? user_data) => Call<QuarnResult>(user_data);
}
