namespace Game.Presentation.Cutscenes;

/// <summary>Switches scene objects by whether the scene is entered for the first time, and on named bus events.</summary>
public class FirstTrigger : Component
{
    /// <summary>An object that stays off until the event of that name is raised.</summary>
    public class EventTrigger
    {
        public string name = "";
        public Entity? obj;
    }

    public List<Entity> m_firstInList = [];
    public List<Entity> m_notFirstInList = [];

    /// <summary>Switched on either way.</summary>
    public List<Entity> m_loadSceneList = [];
    public List<EventTrigger> m_eventTriggerList = [];

    protected override void Created() => m_eventTriggerList.ForEach(trigger => EventMgr.AddListener(trigger.name, OnEvent));

    protected override void Started()
    {
        var isFirst = CoreRoot.gameMgr.firstInScene;
        m_firstInList.ForEach(obj => obj.Active = isFirst);
        m_notFirstInList.ForEach(obj => obj.Active = !isFirst);
        m_loadSceneList.ForEach(obj => obj.Active = true);
        m_eventTriggerList.ForEach(trigger => trigger.obj?.Active = false);
    }

    protected override void Destroyed() => EventMgr.RemoveListener(this);

    private void OnEvent(string eventName)
    {
        foreach (var trigger in m_eventTriggerList)
        {
            if (trigger.name == eventName)
                trigger.obj.OrNull()?.Active = true;
        }
    }
}
