/*
 * Receives the crash library's callback and routes it by method id to JarvoCrash, whose listeners
 * supply the text that is returned. Init registers OnJarvoRet with the library and Uninit
 * withdraws it, both through JarvoCrash.Send. The component is made on first use and outlives
 * scene changes, but the callback and its flag are static and do not depend on the instance.
 */
using static Game.Services.Crashes.JarvoMethodNameID;

namespace Game.Services.Crashes;

public enum JarvoMethodNameID
{
    /// <summary>
    /// The ids run on from here to 1014, and OnJarvoRet tests the first and last as a range, so a
    /// new one must extend that range and the switch.
    /// </summary>
    JARVO_CRASH_CALLBACK_EXTRA_DATA = 1011,
    JARVO_CRASH_CALLBACK_EXTRA_MESSAGE,
    JARVO_CRASH_CALLBACK_SET_LOG_PATH,
    JARVO_CRASH_CALLBACK_LOG_UPLOAD_RESULT,
}

/// <summary>Takes the crash library's requests and answers them at once, on the library's thread.</summary>
public class JarvoMessageCenter : Component
{
    private static bool initialzed;

    public delegate string JarvoRetJsonEventHandler(int methodId, int callType, int logUploadResult);

    /// <summary>
    /// Create runs on first use, and again if OrNull no longer accepts the kept component.
    /// </summary>
    public static JarvoMessageCenter Instance => field = field.OrNull() ?? Create();

    public static string OnJarvoRet(int methodId, int crashType, int logUploadResult)
    {
        JarvoLog.Log($"OnJarvoRet, the methodId is ( {methodId} )  crashType={crashType}");
        // An id such as 1010 is answered with an empty string and goes no further.
        return methodId is >= (int)JARVO_CRASH_CALLBACK_EXTRA_DATA and <= (int)JARVO_CRASH_CALLBACK_LOG_UPLOAD_RESULT
            ? SynchronousDelegate(new(methodId, "", crashType, logUploadResult))
            : "";
    }

    public static string SynchronousDelegate(RetArgsWrapper request)
    {
        var (id, json, crashType, result) = request;
        JarvoLog.Log($"the methodId is ( {id} ) and json= {json} crashType={crashType}");
        return (JarvoMethodNameID)id switch
        {
            JARVO_CRASH_CALLBACK_EXTRA_DATA => JarvoCrash.OnCrashCallbackData(id, crashType),
            JARVO_CRASH_CALLBACK_EXTRA_MESSAGE => JarvoCrash.OnCrashCallbackMessage(id, crashType),
            JARVO_CRASH_CALLBACK_SET_LOG_PATH => JarvoCrash.OnCrashSetLogPathMessage(id, crashType),
            JARVO_CRASH_CALLBACK_LOG_UPLOAD_RESULT => JarvoCrash.OnCrashLogUploadMessage(id, crashType, result),
            _ => "",
        };
    }

    /// <summary>Marked as done only once the library has taken the callback, so that a registration that failed is tried again.</summary>
    public void Init()
    {
        if (initialzed)
            return;
        JarvoCrash.Send("Jarvo Init, set game callback", sdk =>
        {
            sdk.tremmel_setGameCallback(OnJarvoRet);
            // Inside the guarded call, after the registration: if that throws, this line is not
            // reached.
            initialzed = true;
        }, load: false);
    }

    public void Uninit()
    {
        JarvoCrash.Send("Jarvo Uninit, set game callback to null", sdk => sdk.tremmel_setGameCallback(null), load: false);
        // Cleared whether or not the call worked, so the next Init registers again.
        initialzed = false;
    }

    private static JarvoMessageCenter Create()
    {
        var center = new Entity(nameof(JarvoMessageCenter)).Add<JarvoMessageCenter>();
        center.Entity.KeepAcrossScenes();
        JarvoLog.Log($"JarvoMessageCenter  instance={center}");
        return center;
    }

    public sealed record RetArgsWrapper(int MethodId, string RetJson, int CrashType, int LogUploadResult);
}
