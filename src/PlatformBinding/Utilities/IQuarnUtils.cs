namespace PlatformBinding.Utilities;

/// <summary>Clocks, images, the word filter, launch parameters and other odds and ends.</summary>
public interface IQuarnUtils
{
    uint GetTimeCountSinceGameLaunch();

    uint GetTimeCountSinceComputerLaunch();

    uint GetTimeFromServer();

    QuarnResult AsyncGetImageData(string? image_path, uint scale_to_width, uint scale_to_height, string? user_data);

    void GetErrorString(QuarnResult result, out string error_string);

    /// <remarks>Fills <paramref name="check_result"/>.</remarks>
    QuarnResult DirtyWordsFilter(string? words, bool replace_sensitive, QuarnDirtyWordsCheckResult? check_result);

    EnumQuarnPlatformType GetQuarnPlatformType();

    QuarnResult GetLaunchAppParameters(EnumQuarnLaunchAppType app_type, out string parameter);

    QuarnResult GetPlatformLanguageCode(out string language_code);

    QuarnResult SetWarningMessageCallback(QuarnWarningMessageCallbackFunction? callback);

    QuarnResult GetCountryCodeOfCurrentLoggedInIP(out string country_code);
}
