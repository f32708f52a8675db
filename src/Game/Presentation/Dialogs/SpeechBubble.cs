namespace Game.Presentation.Dialogs;

/// <summary>The bubble over a speaking actor. It lives on that actor, and is made anew when it has gone with one.</summary>
internal sealed class SpeechBubble
{
    private Entity? paopaoTransform;

    /// <summary>Moves the bubble to the scene object of that name. Without a name it stays where it is.</summary>
    public void ShowOver(string objectName, Entity? template)
    {
        if (objectName.Length == 0)
            return;

        Hide();
        if (template is null || Stage.Find(objectName) is not { } speaker)
            return;

        paopaoTransform = paopaoTransform.OrNull() ?? template.Copy();
        paopaoTransform.SetParent(speaker);
        paopaoTransform.LocalPosition = Vec3.Zero;
        paopaoTransform.Active = true;
        KeepUpright();
    }

    public void KeepUpright() => paopaoTransform.OrNull()?.Rotation = Quat.Identity;

    public void Hide() => paopaoTransform.OrNull()?.Active = false;
}
