namespace PlatformBinding.GroupChats;

/// <summary>The outcome of opening a chat group.</summary>
public class QuarnOpenGroupChatResult : EventBase;
