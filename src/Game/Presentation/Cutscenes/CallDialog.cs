namespace Game.Presentation.Cutscenes;

/// <summary>A timeline clip that runs a dialog and holds the timeline until its last line.</summary>
public class CallDialog : TimelineClip, IValidated
{
    public string dialogId = "";

    /// <summary>The timeline to hold; the clip's own when unset.</summary>
    public Timeline? director;

    public override void Begin(Timeline timeline)
    {
        var held = director ?? timeline;
        if (CoreRoot.dialogMgr.StartDialog(dialogId, () => held.Speed = 1))
            held.Speed = 0;
    }

    public IEnumerable<string> Validate()
    {
        if (!DialogLibrary.Read(Assets.Store, (_, _) => { }).dialogDataDic.ContainsKey(dialogId))
            yield return $"there is no dialog \"{dialogId}\"";
    }
}
