/*
 * Signs the account in to the game service and moves the cloud record through its profile service.
 * InitilizeVantle comes before SignInVantle, because it attaches the handlers that carry
 * everything afterwards. A successful SignedIn state asks for the record; OnLoadRemoteData then
 * splits it into the platform copies and settles remoteDataState, which decides whether
 * FlushRemoteData uploads. Errors end in a forced exit or mark a new sign-in as due, and
 * instructions go to the controller's cache.
 */
using System.Text;
using Vantle;

namespace Game.Account.Backend;

// The other road to the cloud record and the instructions: the game service's client. The game does not start it.
public partial class VantleController
{
    /// <summary>On this road the record holds a copy for each of two platforms.</summary>
    public const string separatorPlatform = "/###/";

    private const int MostResignIns = 3;
    private const float resignInTimeLength = 300, LoadDelay = 5;

    private int resignInCount;

    public string strRemoteDataAndroid { get; private set; } = emptyRemoteData;
    public string strRemoteDataIos { get; private set; } = emptyRemoteData;
    public float loadRemoteDataTimer { get; private set; }
    public bool IsSignedIn { get; private set; }
    public bool bNeedResignIn { get; private set; }
    public float resignInTimer { get; private set; }
    public string lastSignInAppId { get; private set; } = "";

    public bool InitilizeVantle()
    {
        var (client, settings) = (VantleClient.Instance, ServiceSettings.Current);
        var info = new InitializeInfo
        {
            UseNameService = false,
            GameID = settings.gameServiceId,
            GameKey = settings.gameServiceKey,
            VantleUrl = settings.gameServiceUrl,
            TavvoAppID = settings.tavvoAppId,
            GelpinAppID = settings.gelpinAppId,
            OrvexGameID = settings.accountGameId,
        };
        // Handlers are attached after this test, so a false return leaves none behind. Once it has
        // returned true, do not call the method again: += would add each handler a second time,
        // and one state change would run StateChangeCallBack twice.
        if (!client.Initialize(info))
            return false;
        client.SignInEvent += result => Log.Info($"Game service sign-in: {result}");
        client.SignOutEvent += result => Log.Info($"Game service sign-out: {result}");
        client.StateChangeEvent += StateChangeCallBack;
        client.GetProfileService().FlushRemoteDataEvent += response => Log.Info($"Game service upload: {response.Result}");
        client.GetProfileService().LoadRemoteDataEvent += OnLoadRemoteData;
        client.GetExtendService().BrennicInstructionEvent += BrennicHandler;
        return true;
    }

    /// <summary>
    /// A true result means just that the attempt has begun; its outcome arrives later in
    /// StateChangeCallBack. orvexNeedRelogin is cleared even when the service refuses to start.
    /// </summary>
    public bool SignInVantle(string appId)
    {
        (loadRemoteDataTimer, lastSignInAppId, orvexNeedRelogin) = (LoadDelay, appId, false);
        var started = VantleClient.Instance.SignIn(ChannelType.None, appId, OrvexLogin.GetLoginRet());
        if (!started)
            Log.Error("The game service refused the sign-in.");
        return started;
    }

    /// <summary>
    /// The upload holds both copies, so the other platform's one goes back as it was last loaded:
    /// text "A" with a stored "B" becomes "A/###/B".
    /// </summary>
    public void FlushRemoteData(string text) => FlushRemoteData(Encoding.UTF8.GetBytes(text + separatorPlatform + strRemoteDataIos));

    public void FlushRemoteData(byte[] bytes)
    {
        if (remoteDataState == 1)
            ProfileService.Instance.FlushRemoteData(bytes, (uint)bytes.Length);
    }

    public void OnLoadRemoteDataNew(string text)
    {
        strRemoteData = text;
        MergeSavedData();
    }

    private void SignOutOfGameService()
    {
        (IsSignedIn, bNeedResignIn, resignInCount) = (false, false, 0);
        // FlushRemoteData appends strRemoteDataIos, so a copy left over from this account would
        // end up in the record of the next one.
        strRemoteDataAndroid = strRemoteDataIos = emptyRemoteData;
        VantleClient.Instance.SignOut();
    }

    private void StateChangeCallBack(SigningState state, VantleResult result)
    {
        Log.Info($"Game service state: {state}, {result}");
        // This case is tested before the general error branch. Signing in again by itself would
        // push out the other device, which could then do the same in return.
        var takenOver = result.ErrorCode is VantleErrorCode.PeerCloseConnection or VantleErrorCode.PeerStopSession
            && result.ExtCode2 == (int)StopSessionReason.OffsiteSignIn;
        if (state == SigningState.SignedIn)
        {
            IsSignedIn = result.IsSuccess();
            if (IsSignedIn)
                (bNeedResignIn, loadRemoteDataTimer) = (false, LoadDelay);
            if (IsSignedIn && remoteDataState == Unknown)
                ProfileService.Instance.LoadRemoteData();
        }
        else if (state == SigningState.Error && takenOver)
        {
            Log.Info("***### 被另一台设备顶号,不需要自动登录!");
            SetupRelogin(Languages.Pick("当前账号在异地登录，请重新登录!", "This account has logged in elsewhere. Please log in again."));
        }
        else if (state == SigningState.Error || (state == SigningState.NetworkException && IsSignedIn))
        {
            SetupResignIn();
        }
    }

    private void SetupResignIn()
    {
        // Further errors are ignored while a new sign-in is pending, so one failure is not counted
        // twice. Counts 0, 1 and 2 pass and 3 is refused. A successful sign-in clears
        // bNeedResignIn but leaves the count, which a logout resets.
        if (bNeedResignIn || resignInCount >= MostResignIns)
            return;
        (IsSignedIn, bNeedResignIn, resignInTimer) = (false, true, resignInTimeLength);
        Log.Info($"Game service sign-in again, try {++resignInCount}");
    }

    private void BrennicHandler(BrennicResponse response)
    {
        if (!response.Result.IsSuccess())
        {
            Log.Error($"Game service instructions failed: {response.Result.ErrorCode}");
            return;
        }

        foreach (var instruction in response.BrennicInstructions.Where(each => each.ruleName != ""))
        {
            Log.Info($"Instruction {instruction.type} of rule {instruction.ruleName}");
            if (instruction.type is BrennicInstruction.Tip or BrennicInstruction.ForcedExit)
                Instruct(instruction.type, instruction.title, instruction.msg);
            ExtendService.Instance.ReportExcute(response.TraceId, instruction.ruleName);
        }
    }

    private void OnLoadRemoteData(LoadDataResponseInfo response)
    {
        if (remoteDataState != Unknown)
            return;
        // Finding no record also gives 1, or a new player could never make a first upload. Another
        // error gives 0, which blocks uploads, so a record that could not be read is not
        // overwritten.
        remoteDataState = response.Result.ErrorCode is VantleErrorCode.Success or VantleErrorCode.LoadNoData ? 1 : 0;
        // "A/###/B" gives A and B. A text without the separator is a single piece, which is both
        // copies[0] and copies[^1], so it fills both copies.
        if (response.Result.IsSuccess() && response.Data.Split(separatorPlatform) is { Length: <= 2 } copies)
        {
            (strRemoteDataAndroid, strRemoteDataIos) = (copies[0], copies[^1]);
            OnLoadRemoteDataNew(copies[0]);
        }
        Log.Info("发送远程数据同步完成1");
        EventMgr.TriggerEvent(GlobalDef.RemoteDataSyncDone);
    }
}
