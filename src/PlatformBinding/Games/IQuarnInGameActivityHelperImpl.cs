/*
 * Forwards activity queries and window requests to the native library; the activities themselves
 * come by event, in QuarnQueryGameActivityResult.
 */
namespace PlatformBinding.Games;

/// <summary>The library's <see cref="IQuarnInGameActivityHelper"/>.</summary>
public class IQuarnInGameActivityHelperImpl : QuarnWrapper<IQuarnInGameActivityHelper>, IQuarnInGameActivityHelper
{
    internal IQuarnInGameActivityHelperImpl(nint pointer) : base(pointer)
    {
    }

    public virtual QuarnResult AsyncQueryGameActivity(string? user_data) => Call<QuarnResult>(user_data);

    public virtual QuarnResult AsyncOpenDefaultGameActivityWindow(string? user_data) => Call<QuarnResult>(user_data);

    /// <summary>
    /// The activity_id crosses as a 64-bit value, the same type as
    /// QuarnGameActivityInfo.activity_id, so an ID from a query can be passed straight in.
    /// </summary>
    public virtual QuarnResult AsyncOpenGameActivityWindow(ulong activity_id, string? user_data) =>
        Call<QuarnResult>(activity_id, user_data);
}
