using System.Text.Json.Nodes;

namespace Game.Account.Backend;

public enum ConnectState
{
    None,
    GameVersionCheck,
    WhiteListCheck,
    HeartBeat,
    ReportExecute,
    UpdateUserRecord,
    GetUserRecord,
}

/// <summary>A request in the queue. Its body is made when it is asked for, so it speaks for the account of that moment.</summary>
public readonly record struct RequestPara(ConnectState state, string Path, JsonObject Body);
