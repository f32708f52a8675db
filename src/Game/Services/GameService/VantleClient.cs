/*
 * Wraps the native game service library for the rest of the game. Calls go down through Library;
 * answers come back through handlers that the constructor registers by name, which raise the
 * public events. Reading Instance creates the one VantleClientImpl and starts its background
 * thread, which calls VantleUpdate until the application quits. Frame updates drive a second
 * library entry through OnUpdate, so two separate pumps are at work.
 */
using System.Threading;

namespace Vantle;

/// <summary>The client of the game service: signing in and out, and the thread that pumps the library.</summary>
public abstract class VantleClient : BriselObject
{
    protected VantleClient() : base(reflectible: true, acceptFrameUpdate: true)
    {
        HandleRecord<VantleResult>("OnSignInProc", result => SignInEvent?.Invoke(result));
        HandleRecord<VantleResult>("OnSignOutProc", result => SignOutEvent?.Invoke(result));
        HandleRecord<WakeupRet>("OnWakeupProc", wakeup => WakeupEvent?.Invoke(wakeup));
        // A state change brings a number beside the encoded result, so this handler decodes the
        // bytes itself. If they do not decode, no event is raised.
        Handle("OnStateChangeProc", (int state, byte[] bytes) =>
        {
            // The "is var" pattern matches every value; it is there to name the new record inside
            // the condition.
            if (new VantleResult() is var result && result.Decode(bytes))
                StateChangeEvent?.Invoke((SigningState)state, result);
        });
    }

    public event SignInEventHandler? SignInEvent;
    public event SignOutEventHandler? SignOutEvent;
    public event StateChangeEventHandler? StateChangeEvent;
    public event WakeupEventHandler? WakeupEvent;

    public static VantleClient Instance
    {
        // The object is stored before OnCreateInstance runs, so code that reads Instance during
        // that call gets this object and does not create a second one.
        get
        {
            if (field == null)
                (field = new VantleClientImpl()).OnCreateInstance();
            return field;
        }
    }

    public abstract void OnCreateInstance();

    /// <summary>
    /// Only AutoReSignIn is taken over; the rest keeps the defaults of InitializeInfo, such as
    /// ZoneID 1.
    /// </summary>
    public bool Initialize(VantleInitInfo info) => Initialize(new InitializeInfo { AutoReSignIn = info.AutoReSignIn });

    public bool Initialize(InitializeInfo info)
    {
        // Changes the caller's own record. If encoding then fails, the library is not called and
        // the answer is false.
        info.HasInfo = true;
        return info.Encode(out var bytes) && Library.nebrin_vantle_initialize(bytes);
    }

    /// <summary>
    /// False means either that the record did not encode, in which case the library never saw it,
    /// or that the library refused it.
    /// </summary>
    public bool SetLoginRet(VantleLoginRet loginRet, string appId) =>
        loginRet.Encode(out var bytes) && Library.nebrin_vantle_set_loginret(bytes, appId);

    public void SignIn(ChannelType channelType) => Library.nebrin_vantle_signin((int)channelType);

    /// <summary>Signs in with the account service's login result; false when that is unusable or refused.</summary>
    public bool SignIn(ChannelType channelType, string appid, object? loginResult)
    {
        // A null, an object of another type and a failed or incomplete login all become null here,
        // so they end in the same false.
        if (VantleCommon.Convert(loginResult as OrvexLoginRet) is not { } record)
        {
            Log.Error("Parse Orvex V5 LoginRet error, please check param.");
            return false;
        }
        // A login that the library did not take would only sign in without it, and the caller would hear of success.
        if (!SetLoginRet(record, appid))
            return false;
        // The true that follows says only that sign-in was requested; the outcome is not known yet
        // at this point.
        SignIn(channelType);
        return true;
    }

    public void SignOut() => Library.nebrin_vantle_signout();

    public void Update() { }

    public void UnInitialize() { }

    public void VantleUpdate() => Library.nebrin_vantle_update();

    public IProfileService GetProfileService() => ProfileService.Instance;

    public IExtendService GetExtendService() => ExtendService.Instance;

    public IPackageService GetPackageService() => PackageService.Instance;

    public override void OnUpdate(float deltaTime) => Library.korbase_target_game_update();
}

/// <inheritdoc/>
public sealed class VantleClientImpl : VantleClient
{
    /// <summary>
    /// The pause between two updates, which allows at most about 30 a second (1000 / 33).
    /// </summary>
    private const int PumpMilliseconds = 33;

    private Thread? threadUpdate;
    /// <summary>
    /// Written by the thread that quits and read by the pump. Without volatile the loop might go on
    /// seeing false.
    /// </summary>
    private volatile bool quitting;

    internal VantleClientImpl() { }

    public override void OnCreateInstance()
    {
        // The check keeps a second call from starting a second pump. As a background thread, the
        // pump does not keep the process alive.
        if (threadUpdate == null)
            (threadUpdate = new(Pump) { IsBackground = true }).Start();
    }

    /// <summary>The pump stops first: it must not call into a library that has quit.</summary>
    public override void OnApplicationQuit()
    {
        // Must be set before the Join, which would otherwise wait out its full second for a loop
        // that has no reason to end.
        quitting = true;
        threadUpdate?.Join(TimeSpan.FromSeconds(1));
        Library.nebrin_vantle_quit();
    }

    private void Pump()
    {
        // The sleep is the loop's step, so the flag is read again after each pause: the pump
        // notices a quit within one update and about 33 ms. The delegate is made once, not on
        // every round.
        for (Action update = VantleUpdate; !quitting; Thread.Sleep(PumpMilliseconds))
            SdkGuard.Call(update, "The game service's update failed:", Log.Error);
    }
}
