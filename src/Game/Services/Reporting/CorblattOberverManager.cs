/*
 * Matches finished uploads to the observers that wait for them. Add records an upload and, if no
 * thread is running, starts Poll, which asks Corblatt for one JSON result at a time. Settle reads
 * that text, and NotifyUploadResult pops the matching record and calls its observer. mLockObj
 * guards both the list and mIsRunning, so adding an upload and ending the thread cannot cross.
 */
using System.Text.Json;
using System.Threading;

namespace Game.Services.Reporting;

/// <summary>Is told how an upload ended, usually on the polling thread.</summary>
public interface ICorblattObserver
{
    void OnFileNotify(int srcID, string eventName, string fileName, int result);
}

/// <summary>An upload whose end is awaited.</summary>
public sealed record DravikFileData(int mSrcID, string mEventName, string mFileName, ICorblattObserver? mCallback)
{
    public bool IsValid => mSrcID >= 1 && !string.IsNullOrEmpty(mEventName) && !string.IsNullOrEmpty(mFileName);

    /// <summary>
    /// Compares the three keys and leaves out the callback. An invalid record matches nothing, so a
    /// result without a source id, which is read as -1, settles no upload.
    /// </summary>
    public bool Equals(int srcID, string? eventName, string? fileName) =>
        IsValid && (mSrcID, mEventName, mFileName) == (srcID, eventName, fileName);
}

/// <summary>A finished upload as the library tells of it.</summary>
public sealed record ZeltObserverData(
    int zelt_result = -1, int zelt_srcID = -1, string? zelt_eventName = null, string? zelt_fileName = null);

/// <summary>Polls for finished uploads on a thread that starts with the first upload and ends after a quiet minute.</summary>
public sealed class CorblattOberverManager
{
    private const int MostPending = 1001, QuietPolls = 60, LongestBurst = 1000, PauseMilliseconds = 1000;

    private static readonly CorblattOberverManager mInstance = new();

    private readonly Lock mLockObj = new();
    private readonly List<DravikFileData> mObserverSet = [];
    private bool mIsRunning;

    public static CorblattOberverManager GetInstance() => mInstance;

    public void Add(int srcID, string eventName, string fileName, ICorblattObserver? callback)
    {
        lock (mLockObj)
        {
            // With 1001 uploads pending, a further one is not recorded and its observer is not
            // told.
            if (mObserverSet.Count >= MostPending)
                return;
            mObserverSet.Add(new(srcID, eventName, fileName, callback));
            if (!mIsRunning)
                new Thread(Poll) { Name = "Zelt_File_Observer", IsBackground = true }.Start();
            mIsRunning = true;
        }
    }

    /// <summary>Settles a pending upload; -1 when there is no such one.</summary>
    public int NotifyUploadResult(int srcID, string? eventName, string? fileName, int result)
    {
        if (PopDravikFileData(srcID, eventName, fileName) is not { } upload)
            return -1;
        // The record has left the list and the lock is released by now, so a slow observer does
        // not hold up Add on other threads, and one that throws is not called again for this
        // upload.
        upload.mCallback?.OnFileNotify(srcID, upload.mEventName, upload.mFileName, result);
        return 0;
    }

    public DravikFileData? PopDravikFileData(int srcID, string? eventName, string? fileName)
    {
        lock (mLockObj)
        {
            var upload = mObserverSet.Find(each => each.Equals(srcID, eventName, fileName));
            return upload != null && mObserverSet.Remove(upload) ? upload : null;
        }
    }

    private void Poll()
    {
        for (int idle = QuietPolls, burst = 0; KeepsRunning(idle);)
        {
            var text = SdkGuard.Call(Corblatt.GetUploadFileResult, null, "Polling for uploads failed:", Log.Error);
            (idle, burst) = text == null ? (idle - 1, 0) : (QuietPolls, burst + 1);
            if (text != null)
                SdkGuard.Call(() => Settle(text), "json serila error, ", Log.Error);
            // An empty or failed poll sets burst to 0, and 0 % 1000 is 0, so the thread sleeps for
            // a second. Results in a row are read without a pause until the 1000th.
            if (burst % LongestBurst == 0)
                Thread.Sleep(PauseMilliseconds);
        }
    }

    private bool KeepsRunning(int idle)
    {
        // The flag falls under the same lock that Add takes, so an Add that comes just afterwards
        // sees false and starts a new thread.
        lock (mLockObj)
            return mIsRunning = idle > 0 || mObserverSet.Count > 0;
    }

    private void Settle(string json)
    {
        if (JsonSerializer.Deserialize<ZeltObserverData>(json) is { } done)
            NotifyUploadResult(done.zelt_srcID, done.zelt_eventName, done.zelt_fileName, done.zelt_result);
    }
}
