using System.Runtime.InteropServices;

namespace Offline.Services;

/// <summary>The few questions that the reporting and cloud libraries can answer without their services.</summary>
internal static class OfflineAnswers
{
    /// <summary>The kind of machine is told; nothing that would identify it.</summary>
    public static object? Reporting(string entry, object?[] args) => (entry, args) switch
    {
        (nameof(ICorblattLibrary.zelt_get_string_device_info), ["Model"]) => RuntimeInformation.OSArchitecture.ToString(),
        (nameof(ICorblattLibrary.zelt_get_string_device_info), ["SysVersion"]) => RuntimeInformation.OSDescription,
        (nameof(ICorblattLibrary.zelt_get_string_device_info), ["Brand"]) => "desktop",
        _ => null,
    };

    /// <summary>With no remote configuration, each number and flag is its default.</summary>
    public static object? Cloud(string entry, object?[] args) =>
        entry.StartsWith("dorbase_remoteconfig_Get", StringComparison.Ordinal) && args is [_, var defaultValue] ? defaultValue : null;
}
