namespace Game.Presentation.Grading;

/// <summary>Gives the video player beside it the clip that suits the device.</summary>
public class PerfomaceFit : Component
{
    [AssetPath] public string lowMachineVideoPath = "", normalMachineVideoPath = "", enMachineVideoPath = "";
    public int en_frameCount = 199;

    protected override void Created()
    {
        var low = PerformanceFit.Instance.IsLowMachineProfile();
        Log.Info(low ? "低端机视频" : "正常视频");
        Get<VideoPlayer>()?.Clip = ResourcesManager.Load<VideoClip>(low ? lowMachineVideoPath : normalMachineVideoPath);
    }
}
