/*
 * Turns the device's grade into the game's quality level: ReadGrade asks DeviceProfileManager on
 * each call and stores the answer in deviceGrade, which OnEnterGameScene then applies.
 */
namespace Game.Presentation.Grading;

/// <summary>Sets the game's quality level from the device's grade.</summary>
public class PerformanceFit : MonoSingleton<PerformanceFit>
{
    public int deviceGrade;

    public void OnEnterGameScene()
    {
        ReadGrade();
        Log.Info($"最后分级{deviceGrade}{DisplayCutoutUtil.IsPunchHoleScreen()}");
        SetQualityGrade(deviceGrade);
    }

    public bool IsLowMachineProfile() => IsLow(ReadGrade());

    /// <summary>
    /// Grades 1 to 3 give level 1, and any other number gives 0.
    /// </summary>
    public void SetQualityGrade(int grade) => CoreRoot.gameMgr.QualityLevel = IsLow(grade) ? 1 : 0;

    private static bool IsLow(int grade) => grade is >= 1 and <= 3;

    private int ReadGrade() =>
        deviceGrade = Math.Min((int)DeviceProfileManager.Instance.GetDeviceGrade(), (int)EVorrikQualityGrade.Grade09);
}
