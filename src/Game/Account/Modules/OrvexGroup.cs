using static Game.Account.Bridge.OrvexCall;

namespace Game.Account.Modules;

/// <summary>A guild's messenger group.</summary>
public static class OrvexGroup
{
    public static event OnOrvexRetEventHandler<OrvexGroupRet>? GroupRetEvent;

    public static void CreateGroup(
        string unionID, string unionName, string roleName, string zoneID, string roleID, string extraJson) => Send(
        $"CreateGroup  unionID={unionID} unionName={unionName} roleName={roleName} zoneID={zoneID} roleID={roleID}"
        + $" extraJson={extraJson}",
        sdk => sdk.createGroupAdapter(unionID, unionName, roleName, zoneID, roleID, extraJson));

    public static void BindGroup(string unionID, string zoneID, string roleID, string groupID, string groupName, string extraJson) => Send(
        $"BindGroup  unionID={unionID} zoneID={zoneID} roleID={roleID} groupID={groupID} groupName={groupName} extraJson={extraJson}",
        sdk => sdk.bindGroupAdapter(unionID, zoneID, roleID, groupID, groupName, extraJson));

    public static void UnbindGroup(string unionID, string unionName, string zoneID, string roleID, string extraJson) => Send(
        $"UnbindGroup  unionID={unionID} unionName={unionName} zoneID={zoneID} roleID={roleID} extraJson={extraJson}",
        sdk => sdk.unbindGroupAdapter(unionID, unionName, zoneID, roleID, extraJson));

    public static void RemindToBindGroup(
        string unionID, string zoneID, string roleID, string roleName, string leaderOpenID, string leaderRoleID, string extraJson) => Send(
        $"RemindToBindGroup  unionID={unionID} zoneID={zoneID} roleID={roleID} roleName={roleName}"
        + $" leaderOpenID={leaderOpenID} leaderRoleID={leaderRoleID} extraJson={extraJson}",
        sdk => sdk.remindToBindGroupAdapter(unionID, zoneID, roleID, roleName, leaderOpenID, leaderRoleID, extraJson));

    public static void GetGroupList() => Send("GetGroupList", sdk => sdk.getGroupListAdapter());

    public static void GetGroupState(string unionID, string zoneID, string extraJson) => Send(
        $"GetGroupState  unionID={unionID} zoneID={zoneID} extraJson={extraJson}",
        sdk => sdk.getGroupStateAdapter(unionID, zoneID, extraJson));

    public static void GetGroupRelation(string targetID, string extraJson) => Send(
        $"GetGroupRelation  targetID={targetID} extraJson={extraJson}",
        sdk => sdk.getGroupRelationAdapter(targetID, extraJson));

    public static void JoinGroup(string unionID, string zoneID, string roleID, string groupID, string extraJson) => Send(
        $"JoinGroup  unionID={unionID} zoneID={zoneID} roleID={roleID} groupID={groupID} extraJson={extraJson}",
        sdk => sdk.joinGroupAdapter(unionID, zoneID, roleID, groupID, extraJson));

    public static void SendGroupMessage(OrvexGroupMessage groupMessage, string unionID) => Send(
        $"SendGroupMessage  groupMessageJson={groupMessage} unionID={unionID}",
        sdk => sdk.sendGroupMessageAdapter(groupMessage.ToString(), unionID));

    internal static void OnGroupRet(string json) => Deliver("OnGroupRet json= ", json, GroupRetEvent, "GroupRet !");
}
