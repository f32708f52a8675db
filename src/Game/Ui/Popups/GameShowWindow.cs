namespace Game.Ui.Popups;

/// <summary>The defeat that the story asks for, at the companion's hands: fighting again leads on.</summary>
public sealed class GameShowWindow : DefeatWindow
{
    /// <summary>The story clip that follows the defeat.</summary>
    public Entity? showTimeline;

    public Entity? key_image;

    protected override bool IgnoresTimeScale => false;

    public override void OnOpen(object?[] args)
    {
        key_image?.Active = true;
        base.OnOpen(args);
    }

    public override void OnClose()
    {
        base.OnClose();
        showTimeline?.Active = false;
    }

    /// <summary>Also called by the end of the story clip.</summary>
    public void EndStory() => EventMgr.TriggerEvent(GlobalDef.CloseBossShowUI);

    protected override void FightAgain()
    {
        if (!ApplicationManager.Instance.IsDezarBossLevel())
            return;

        if (ApplicationManager.Instance.showType == ApplicationManager.ShowType.NextScene)
        {
            CoreRoot.gameMgr.EnterNextSceneEvent();
        }
        else if (Languages.IsChinese)
        {
            showTimeline?.Active = true;
            SoundController.Instance.PlaySoundEvent(AmbienceSoundEvent.Play_Cutscene_L642, Entity);
        }
        else
        {
            EndStory();
        }
    }
}
