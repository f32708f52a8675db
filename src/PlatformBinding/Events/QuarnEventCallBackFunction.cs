using System.Runtime.InteropServices;

namespace PlatformBinding.Events;

/// <summary>The entry the library calls with an event. The native record is valid only during the call.</summary>
[UnmanagedFunctionPointer(CallingConvention.Cdecl)]
public delegate void QuarnEventCallBackFunction(QUARNEventID event_id, nint data);
