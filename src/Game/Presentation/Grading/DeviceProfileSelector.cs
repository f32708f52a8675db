/*
 * Holds the facts about a device as text and gives its subclasses the tools to grade by them. A
 * subclass's InitData is expected to call LoadConfig for its table and GatherFacts for the fields,
 * and until then the getters return empty strings. The subclass then matches facts against the
 * table and uses Named to turn the names written there into enum members. Faults in a table are
 * logged and answered with an empty table or null, so grading goes on.
 */
using System.Text.Json;

namespace Game.Presentation.Grading;

/// <summary>What the selectors share: the facts about the device, and the reading of a table.</summary>
public abstract class DeviceProfileSelector : IDeviceProfileSelector
{
    /// <summary>
    /// Makes a null in a non-nullable place, or a missing constructor parameter without a default,
    /// throw a JsonException, so that LoadConfig rejects the whole table. PrepareConfig shares this
    /// instance because the serializer caches its readers per options object.
    /// </summary>
    private static readonly JsonSerializerOptions Strict = new()
    {
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    protected string GPUFamily = "", GLVersion = "", DeviceModel = "", DeviceMake = "", OSVersion = "";
    protected string MemorySizeInGB = "", CPUNumCores = "", CPUMaxFreq = "";
    protected string VulkanAvailable = "", VulkanVersion = "", UsingHoudini = "";
    protected string Profile = "";

    public abstract void InitData();

    public abstract string FindMatchingProfile();

    public abstract EVorrikQualityGrade GetDeviceGrade();

    public abstract bool IsInBlackList();

    public string GetGPUFamily() => GPUFamily;

    public string GetGLVersion() => GLVersion;

    public string GetDeviceModel() => DeviceModel;

    public string GetDeviceMake() => DeviceMake;

    public string GetOSVersion() => OSVersion;

    public string GetMemorySizeInGB() => MemorySizeInGB;

    public string GetCPUNumCores() => CPUNumCores;

    public string GetCPUMaxFreq() => CPUMaxFreq;

    /// <summary>Reads a table as <see cref="LoadConfig"/> does, on a worker thread, so that its reader is compiled before it is needed.</summary>
    protected static Task PrepareConfig<T>(string path) => JsonTable.Prepare(path, static text => JsonSerializer.Deserialize<T>(text, Strict));

    /// <summary>A missing or damaged table is logged and counts as empty.</summary>
    protected static T LoadConfig<T>(string path, string title, string fileName) where T : new()
    {
        if (Assets.TryLoad<TextAsset>(path) is not { } file)
        {
            Log.Error($"The file {fileName} cannot be found; it must be in place, with the suffix .json");
            return new();
        }

        try
        {
            // A file that holds only the JSON literal null deserializes to null and also becomes
            // an empty table.
            var config = JsonSerializer.Deserialize<T>(file.Text, Strict) ?? new();
            Log.Info($"{title} config Data loaded!");
            return config;
        }
        catch (JsonException error)
        {
            Log.Error($"The file {fileName} is damaged: {error.Message}");
            return new();
        }
    }

    /// <summary>The member with exactly that name; anything else is logged.</summary>
    protected static T? Named<T>(string name, string separator = " : ") where T : struct, Enum
    {
        // Enum.Parse alone would also accept numbers such as "3" and comma-separated names, so the
        // exact, case-sensitive name is checked first.
        if (Enum.IsDefined(typeof(T), name))
            return Enum.Parse<T>(name);
        Log.Error($"{typeof(T).Name} config error{separator}{name}");
        return null;
    }

    protected void GatherFacts(DeviceInfo device, string make, string model, string systemLabel, string system)
    {
        GPUFamily = Logged("GPUFamily", device.Gpu);
        GLVersion = Logged("GLVersion", device.GraphicsApi);
        DeviceModel = Logged("DeviceModel", model);
        DeviceMake = Logged("DeviceMake", make);
        OSVersion = Logged(systemLabel, system);
        // Rounds up to whole gigabytes: 5800 MB gives 6823 / 1024 = 6, while exactly 4096 MB stays
        // 4.
        MemorySizeInGB = Logged("MemorySizeInGB", $"{(device.MemoryMb + 1023) / 1024}");
        CPUNumCores = Logged("CPUNumCores", $"{device.Cores}");
        CPUMaxFreq = Logged("CPUMaxFreq", $"{device.CpuMhz}");
    }

    private static string Logged(string label, string value)
    {
        Log.Info($"{label}: {value}");
        return value;
    }
}
