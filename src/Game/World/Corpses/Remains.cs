namespace Game.World.Corpses;

/// <summary>What is left of a character: it lies for a while, alarms the enemies that see it, fades and goes back to its pool.</summary>
public abstract class Remains : ItemActor
{
    /// <summary>Seconds that the fade takes.</summary>
    public float gradualTime = 0.5f;

    /// <summary>Seconds before the fade.</summary>
    public float stopTime = 2.5f;

    private Color m_deadColor = Color.White;
    private int ownChildren;

    protected abstract Entity Body { get; }

    protected abstract SpriteRenderer? Picture { get; }

    public void SetColor(Color color) => Picture?.Color = m_deadColor = color;

    // Burnt out, the body is gone for good rather than lying hidden among the dead bodies until its fade.
    public override void FireDestroy() => Remove();

    protected override void Created()
    {
        base.Created();
        ownChildren = Body.Children.Count;
    }

    protected override void Enabled()
    {
        base.Enabled();
        SetColor(Color.White);
    }

    // Also when it is destroyed, and then too it stops only its own tweens: clearing the whole runner would cut short every
    // fade and move the rest of the game has running, the windows' among them.
    protected override void Disabled()
    {
        base.Disabled();
        AnimSystem.StopAnim(Body);
    }

    protected void FadeAway() =>
        AnimSystem.ColorTo(Body, m_deadColor, m_deadColor with { A = 0 }, gradualTime, stopTime, callBack: _ => Remove());

    protected virtual void Remove()
    {
        GameObjectPool.Instance.CollectObject(fireObject);
        fireObject = null;
        CoreRoot.sceneMgr.RemoveDeadBody(this);

        // Fire changes a body for good, and a rider's has a dead horse attached: only an untouched one can serve again.
        var reusable = !m_beFire && Body.IsAlive() && Body.Children.Count == ownChildren && Get<PrefabData>() != null;
        if (reusable)
        {
            GameObjectPool.Instance.CollectObject(Entity);
            return;
        }

        CoreRoot.sceneMgr.UnRegisterActor(BaseActorType.Item, this);
        Entity.Destroy();
    }
}
