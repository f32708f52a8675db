namespace PlatformBinding.GroupChats;

/// <summary>One chat group.</summary>
public interface IQuarnGroupChat : IQuarnComponent
{
    /// <remarks>Fills <paramref name="group_info"/>.</remarks>
    QuarnResult GetGroupInfo(QuarnGroupInfo? group_info);

    QuarnResult OpenGroupWindow();
}
