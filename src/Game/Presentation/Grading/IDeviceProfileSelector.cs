/*
 * The queries a selector answers about its device; InitData comes first, since it loads the table
 * and the facts that the others draw on.
 */
namespace Game.Presentation.Grading;

/// <summary>Finds the profile and the grade of the device.</summary>
public interface IDeviceProfileSelector
{
    void InitData();

    string FindMatchingProfile();

    EVorrikQualityGrade GetDeviceGrade();

    bool IsInBlackList();

    string GetGPUFamily();

    string GetGLVersion();

    string GetDeviceModel();

    string GetDeviceMake();

    string GetOSVersion();

    string GetMemorySizeInGB();

    string GetCPUNumCores();

    string GetCPUMaxFreq();
}
