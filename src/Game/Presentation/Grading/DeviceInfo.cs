using System.Runtime.InteropServices;

namespace Game.Presentation.Grading;

/// <summary>What a system says about itself.</summary>
public sealed record DeviceInfo(string Gpu, string GraphicsApi, string Model, string System, int MemoryMb, int Cores, int CpuMhz)
{
    /// <summary>Every desktop gives the same make, for the white list to know it by.</summary>
    public static DeviceInfo Desktop => new(
        "Desktop",
        "OpenGL",
        $"Desktop {RuntimeInformation.OSArchitecture}",
        RuntimeInformation.OSDescription,
        (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20),
        Environment.ProcessorCount,
        CpuMhz: 0);
}
