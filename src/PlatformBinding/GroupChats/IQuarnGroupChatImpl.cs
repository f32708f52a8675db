/*
 * Forwards the operations of one opened chat group to the native library.
 */
namespace PlatformBinding.GroupChats;

/// <summary>The library's <see cref="IQuarnGroupChat"/>.</summary>
public class IQuarnGroupChatImpl : QuarnComponentWrapper<IQuarnGroupChat>, IQuarnGroupChat
{
    internal IQuarnGroupChatImpl(nint pointer) : base(pointer)
    {
    }

    /// <summary>
    /// The caller creates the QuarnGroupInfo; the library fills it, and its earlier contents are
    /// not sent.
    /// </summary>
    public virtual QuarnResult GetGroupInfo(QuarnGroupInfo? group_info) => Call<QuarnResult>(Fill(group_info));

    public virtual QuarnResult OpenGroupWindow() => Call<QuarnResult>();
}
