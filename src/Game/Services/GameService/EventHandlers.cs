/*
 * Gives the delegate types behind the service events, one for each kind of answer. A service
 * decodes the library's bytes into a record and passes it to the matching event, so listeners get
 * typed data and never raw buffers.
 */
namespace Vantle;

// The listeners of the client and its services. Each is called on whichever thread the library calls back on.

public delegate void SignInEventHandler(VantleResult result);
public delegate void SignOutEventHandler(VantleResult result);
public delegate void StateChangeEventHandler(SigningState state, VantleResult result);
public delegate void WakeupEventHandler(WakeupRet wakeupRet);

/// <summary>
/// From here down each delegate takes one decoded record. If the bytes do not decode, the event is
/// not raised, so a listener waiting for an answer should not count on being called.
/// </summary>
public delegate void FlushRemoteDataEventHandler(FlushDataResponseInfo answer);
public delegate void LoadRemoteDataEventHandler(LoadDataResponseInfo answer);
public delegate void GetProfilesEventHandler(GetProfilesResponse answer);
public delegate void RemoveProfileEventHandler(RemoveProfileResponse answer);
public delegate void UploadProfileEventHandler(UploadProfileResponse answer);
public delegate void DownloadProfileEventHandler(DownloadProfileResponse answer);
public delegate void SyncProfileProgressEventHandler(SyncProfileProgress answer);
public delegate void BrennicInstructionEventHandler(BrennicResponse answer);
public delegate void ReportExcuteEventHandler(ReportResponse answer);
public delegate void VoteEventHandler(VoteResponse answer);
public delegate void GetVoteResultEventHandler(GetVoteResultResponse answer);
public delegate void GetPropItemEventHandler(GetPropItemsResponse answer);
public delegate void GetPackageItemEventHandler(GetPackageItemsResponse answer);
