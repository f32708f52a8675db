namespace PlatformBinding.Games;

/// <summary>The activities that the platform runs for this game.</summary>
public interface IQuarnInGameActivityHelper
{
    QuarnResult AsyncQueryGameActivity(string? user_data);

    QuarnResult AsyncOpenDefaultGameActivityWindow(string? user_data);

    QuarnResult AsyncOpenGameActivityWindow(ulong activity_id, string? user_data);
}
