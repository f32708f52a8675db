/*
 * Forwards the members of IQuarnVoiceChannel to the library through the inherited Call, whose type
 * argument is the type of the answer. The native pointer goes straight to the base class, and this
 * class adds no fields of its own. Lists are wrapped by the direction they travel in: Send for
 * those the library reads, Fill for those it writes into. Strings and flags are passed as they
 * are.
 */
namespace PlatformBinding.Voice;

/// <summary>The library's <see cref="IQuarnVoiceChannel"/>.</summary>
public class IQuarnVoiceChannelImpl : QuarnComponentWrapper<IQuarnVoiceChannel>, IQuarnVoiceChannel
{
    internal IQuarnVoiceChannelImpl(nint pointer) : base(pointer)
    {
    }

    public virtual QuarnVoiceChannelID GetVoiceChannelID() => Call<QuarnVoiceChannelID>();

    public virtual string GetVoiceChannelName() => Call<string>();

    public virtual EnumQuarnVoiceChannelJoinState GetJoinState() => Call<EnumQuarnVoiceChannelJoinState>();

    public virtual QuarnResult AsyncJoinVoiceChannel(string? user_data) => Call<QuarnResult>(user_data);

    public virtual QuarnResult AsyncLeaveVoiceChannel(string? user_data) => Call<QuarnResult>(user_data);

    public virtual QuarnResult GetUsers(List<QuarnID>? user_list) => Call<QuarnResult>(Fill(user_list));

    /// <summary>
    /// Send, not Fill: the IDs go in to the library, and the list brings no answer back.
    /// </summary>
    public virtual QuarnResult AsyncAddUsers(List<QuarnID>? user_list, string? user_data) => Call<QuarnResult>(Send(user_list), user_data);

    public virtual QuarnResult AsyncRemoveUsers(List<QuarnID>? user_list, string? user_data) =>
        Call<QuarnResult>(Send(user_list), user_data);

    public virtual QuarnResult CloseChannel() => Call<QuarnResult>();

    public virtual QuarnResult SetSelfSpeaking(bool speaking) => Call<QuarnResult>(speaking);

    public virtual bool IsSelfSpeaking() => Call<bool>();

    public virtual QuarnResult AsyncSetUsersSpeakingState(
        List<QuarnVoiceChannelUserSpeakingState>? users_speaking_state, string? user_data) =>
        Call<QuarnResult>(Send(users_speaking_state), user_data);

    public virtual QuarnResult GetUsersSpeakingState(List<QuarnVoiceChannelUserSpeakingState>? users_speaking_state) =>
        Call<QuarnResult>(Fill(users_speaking_state));

    /// <summary>
    /// One call fills two lists, matched by position: swapping the arguments would exchange the
    /// speaking and the silent users.
    /// </summary>
    public virtual QuarnResult GetSpeakingUsers(List<QuarnID>? speaking_users, List<QuarnID>? not_speaking_users) =>
        Call<QuarnResult>(Fill(speaking_users), Fill(not_speaking_users));

    public virtual bool IsOwner() => Call<bool>();
}
