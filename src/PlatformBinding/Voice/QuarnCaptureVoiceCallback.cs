namespace PlatformBinding.Voice;

/// <summary>Takes captured voice. The buffer is the library's, so copy what is needed before returning.</summary>
public delegate void QuarnCaptureVoiceCallback(
    EnumQuarnVoiceCaptureFormat fmt, bool is_last_package, nint encoded_buffer, uint encoded_length);
