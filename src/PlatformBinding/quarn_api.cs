using System.Runtime.CompilerServices;

namespace PlatformBinding;

/// <summary>The entry to the PC platform's client library: start it, get its services, let it deliver events, shut it down.</summary>
public static class quarn_api
{
    // Read on first use, so that a library without one of them fails only whoever asks for it.
    private static int? useManualAlloc;
    private static int? sdkPacking;

    public static int USE_MANUAL_ALLOC => useManualAlloc ??= Constant<int>();

    public static int QUARN_SDK_PACKING => sdkPacking ??= Constant<int>();

    public static uint kQuarnMaxQuerySpaceWorksLimit => Constant<uint>();

    public static uint kQuarnMaxQueryPlayedWithFriendsTimeLimit => Constant<uint>();

    public static uint kQuarnRoomDefaultMaxMemberNumber => Constant<uint>();

    public static uint kQuarnRoomDataKeyValuePairsLimit => Constant<uint>();

    public static uint kQuarnMaxGameDefinePlayingStateValue => Constant<uint>();

    public static bool QuarnInitialize() => NativeExports.Call<int>(nameof(QuarnInitialize)) != 0;

    public static void QuarnFinalize() => NativeExports.Call(nameof(QuarnFinalize));

    /// <summary>Lets the library deliver its pending events to the listeners of <see cref="QuarnCallBackHelper"/>.</summary>
    public static void QuarnFireEvents() => NativeExports.Call(nameof(QuarnFireEvents));

    public static IQuarnFactory? QuarnFactory() => (IQuarnFactory?)NativeCall.Run(typeof(IQuarnFactory), nameof(QuarnFactory));

    public static void QuarnGetSdkVersion(out string version, out string description) =>
        NativeCall.Run(typeof(void), nameof(QuarnGetSdkVersion), self: null, Out(out version), Out(out description));

    private static T Constant<T>([CallerMemberName] string name = "") where T : unmanaged => NativeExports.Call<T>($"{name}_get");
}
