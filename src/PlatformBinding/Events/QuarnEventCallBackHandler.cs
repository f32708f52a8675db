namespace PlatformBinding.Events;

/// <summary>A listener. The class of <paramref name="data"/> is the one that belongs to the event id.</summary>
public delegate void QuarnEventCallBackHandler(QUARNEventID event_id, EventBase data);
