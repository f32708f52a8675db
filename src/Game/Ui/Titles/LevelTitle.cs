namespace Game.Ui.Titles;

/// <summary>A title card placed in a scene: it holds the scene for six seconds, then hands over to its director and goes.</summary>
public class LevelTitle : UIWindowBase
{
    public UiImage selfBG = null!;
    public UiText levelIndex = null!, levelName = null!;
    public Entity? director;

    protected override void Started()
    {
        m_UIType = UIType.Upper;
        UIManager.UILayerManager.SetLayer(this);
    }

    protected override void Enabled()
    {
        director.SetShown(false);
        EventMgr.TriggerEvent(GlobalDef.ScenePlay, true);
        Tweens.Sequence(this)
            .Then(levelIndex.TweenAlpha(1, 2))
            .Then(levelName.TweenAlpha(1, 2))
            .Wait(1)
            .Then(selfBG.TweenAlpha(0, 1))
            .With(levelIndex.TweenAlpha(0, 1))
            .With(levelName.TweenAlpha(0, 1))
            .Call(HandOver);
    }

    private void HandOver()
    {
        director.SetShown(true);
        Entity.Destroy();
    }
}
