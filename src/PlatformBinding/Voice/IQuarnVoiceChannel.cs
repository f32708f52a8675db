/*
 * Lets a game join, leave or close one voice channel, change its users and control who speaks
 * there. IQuarnVoiceHelper hands such a channel out when it creates or opens one. The Async
 * methods take a user_data string and return a QuarnResult, while outcomes such as
 * JoinVoiceChannelResult are classes of their own, derived from EventBase.
 */
namespace PlatformBinding.Voice;

/// <summary>One voice channel: its users and who may speak.</summary>
public interface IQuarnVoiceChannel : IQuarnComponent
{
    QuarnVoiceChannelID GetVoiceChannelID();

    string GetVoiceChannelName();

    EnumQuarnVoiceChannelJoinState GetJoinState();

    QuarnResult AsyncJoinVoiceChannel(string? user_data);

    QuarnResult AsyncLeaveVoiceChannel(string? user_data);

    /// <remarks>Fills <paramref name="user_list"/>.</remarks>
    QuarnResult GetUsers(List<QuarnID>? user_list);

    QuarnResult AsyncAddUsers(List<QuarnID>? user_list, string? user_data);

    QuarnResult AsyncRemoveUsers(List<QuarnID>? user_list, string? user_data);

    QuarnResult CloseChannel();

    QuarnResult SetSelfSpeaking(bool speaking);

    bool IsSelfSpeaking();

    /// <summary>
    /// An entry pairs one user's ID with the limit for that user, so one call can treat users
    /// differently.
    /// </summary>
    QuarnResult AsyncSetUsersSpeakingState(List<QuarnVoiceChannelUserSpeakingState>? users_speaking_state, string? user_data);

    /// <remarks>Fills <paramref name="users_speaking_state"/>.</remarks>
    QuarnResult GetUsersSpeakingState(List<QuarnVoiceChannelUserSpeakingState>? users_speaking_state);

    /// <remarks>Fills <paramref name="speaking_users"/> and <paramref name="not_speaking_users"/>.</remarks>
    QuarnResult GetSpeakingUsers(List<QuarnID>? speaking_users, List<QuarnID>? not_speaking_users);

    bool IsOwner();
}
