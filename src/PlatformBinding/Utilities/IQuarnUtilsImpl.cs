namespace PlatformBinding.Utilities;

/// <summary>The library's <see cref="IQuarnUtils"/>.</summary>
public class IQuarnUtilsImpl : QuarnWrapper<IQuarnUtils>, IQuarnUtils
{
    internal IQuarnUtilsImpl(nint pointer) : base(pointer)
    {
    }

    public virtual uint GetTimeCountSinceGameLaunch() => Call<uint>();

    public virtual uint GetTimeCountSinceComputerLaunch() => Call<uint>();

    public virtual uint GetTimeFromServer() => Call<uint>();

    public virtual QuarnResult AsyncGetImageData(string? image_path, uint scale_to_width, uint scale_to_height, string? user_data) =>
        Call<QuarnResult>(image_path, scale_to_width, scale_to_height, user_data);

    public virtual void GetErrorString(QuarnResult result, out string error_string) => Call(result, Out(out error_string));

    public virtual QuarnResult DirtyWordsFilter(string? words, bool replace_sensitive, QuarnDirtyWordsCheckResult? check_result) =>
        Call<QuarnResult>(words, replace_sensitive, Fill(check_result));

    public virtual EnumQuarnPlatformType GetQuarnPlatformType() => Call<EnumQuarnPlatformType>();

    public virtual QuarnResult GetLaunchAppParameters(EnumQuarnLaunchAppType app_type, out string parameter) =>
        Call<QuarnResult>(app_type, Out(out parameter));

    public virtual QuarnResult GetPlatformLanguageCode(out string language_code) => Call<QuarnResult>(Out(out language_code));

    public virtual QuarnResult SetWarningMessageCallback(QuarnWarningMessageCallbackFunction? callback) =>
        Call<QuarnResult>(Callback(callback));

    public virtual QuarnResult GetCountryCodeOfCurrentLoggedInIP(out string country_code) => Call<QuarnResult>(Out(out country_code));
}
