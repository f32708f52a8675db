/*
 * Once the door event names its own parent, schedules a warning at each child's place and then the
 * children themselves. With the default delays the warnings come after 1 second and the monsters
 * after 2.
 */
namespace Game.Ui.Endless;

/// <summary>Keeps its children, a group of monsters, hidden until the door of its room (its parent) opens.</summary>
public class InfinitePhase : Component
{
    [AssetPath] private const string WarningEffect = "prefabs/scene/fxstun";

    public float m_delayTime = 1;
    public float m_efxShowTime = 1;

    private bool m_counting;

    protected override void Created() => EventMgr.AddListener<bool, Entity>(GlobalDef.ActiveRoom, OnActiveRoom);

    protected override void Started()
    {
        ShowMonsters(false);
        m_counting = false;
    }

    protected override void Destroyed() => EventMgr.RemoveListener(this);

    private void OnActiveRoom(string eventName, bool isActive, Entity doorParent)
    {
        // m_counting stays set after the first opening, so a repeated event does not schedule the
        // group again.
        if (!isActive || doorParent != Entity.Parent || m_counting)
            return;
        m_counting = true;
        CallLater(Warn, m_delayTime);
        CallLater(() => ShowMonsters(true), m_delayTime + m_efxShowTime);
    }

    private void Warn()
    {
        // The children are still hidden, but their positions already mark where they will stand.
        foreach (var monster in Entity.Children)
        {
            var warning = GameObjectPool.Instance.CreateObject(WarningEffect, monster.Position, Quat.Identity);
            warning?.Get<WithoutSpin>()?.SetMaster(Entity);
            // The same delay as the reveal, so each warning goes as its monster appears.
            GameObjectPool.Instance.CollectObject(warning, m_efxShowTime);
        }
    }

    private void ShowMonsters(bool shown) => Entity.Children.ToList().SetShown(shown);
}
