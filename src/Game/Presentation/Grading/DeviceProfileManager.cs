/*
 * Passes each query on to one AndroidDeviceProfileSelector, which is built on the facts of the
 * desktop. Constructing the manager loads the table and gathers the facts, so callers can query it
 * without calling InitData themselves.
 */
namespace Game.Presentation.Grading;

/// <summary>The selector in use.</summary>
public sealed class DeviceProfileManager : Singleton<DeviceProfileManager>, IDeviceProfileSelector
{
    private readonly IDeviceProfileSelector selector = new AndroidDeviceProfileSelector(DeviceInfo.Desktop);

    /// <summary>
    /// The field initializer has run by now, so the selector exists when InitData reaches it.
    /// </summary>
    public DeviceProfileManager() => InitData();

    public void InitData() => selector.InitData();

    public string FindMatchingProfile() => selector.FindMatchingProfile();

    public EVorrikQualityGrade GetDeviceGrade() => selector.GetDeviceGrade();

    public bool IsInBlackList() => selector.IsInBlackList();

    public string GetGPUFamily() => selector.GetGPUFamily();

    public string GetGLVersion() => selector.GetGLVersion();

    public string GetDeviceModel() => selector.GetDeviceModel();

    public string GetDeviceMake() => selector.GetDeviceMake();

    public string GetOSVersion() => selector.GetOSVersion();

    public string GetMemorySizeInGB() => selector.GetMemorySizeInGB();

    public string GetCPUNumCores() => selector.GetCPUNumCores();

    public string GetCPUMaxFreq() => selector.GetCPUMaxFreq();
}
