namespace Game.Presentation.Grading;

// The device tables write these by name, so the names are fixed.

/// <summary>How capable a device is; 1 to 3 are low-end.</summary>
public enum EVorrikQualityGrade
{
    Grade01 = 1,
    Grade02,
    Grade03,
    Grade04,
    Grade05,
    Grade06,
    Grade07,
    Grade08,
    Grade09,
}

/// <summary>The fact about the device that a rule looks at.</summary>
public enum ESourceType
{
    SRC_PreviousRegexMatch,
    SRC_GpuFamily,
    SRC_GlVersion,
    SRC_AndroidVersion,
    SRC_DeviceMake,
    SRC_DeviceModel,
    SRC_VulkanVersion,
    SRC_UsingHoudini,
    SRC_VulkanAvailable,
    SRC_MemorySizeInGB,
    SRC_CPUCoreNum,
    SRC_CPUMaxFreq,
    SRC_GLExtensions,
    SRC_DeviceID,
    SRC_DeviceID_MAJOR,
    SRC_DeviceID_MINOR,
    SRC_MAX,
}

/// <summary>How a rule compares its fact.</summary>
public enum ECompareType
{
    CMP_Equal,
    CMP_Less,
    CMP_LessEqual,
    CMP_Greater,
    CMP_GreaterEqual,
    CMP_NotEqual,
    CMP_Regex,
    CMP_StartWith,
    CMP_MAX,
}

/// <summary>The parts of a device that are scored.</summary>
public enum EGradeScoreType
{
    GST_GPU,
    GST_Memory,
    GST_CPUCore,
    GST_CPUFreq,
    GST_GLVersion,
    GST_MAX,
}
