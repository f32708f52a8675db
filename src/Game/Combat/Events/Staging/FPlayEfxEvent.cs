/*
 * Follows one of two paths, chosen by m_mountType. For Self nothing is created: trigger, pause,
 * resume and finish are passed by effect name to the owner's CharacterActor. Otherwise OnInit has
 * the pool cache the effect, OnTrigger takes an instance and mounts it, and Operate hands later
 * phases to Drive and, on finish, gives the instance back. A live m_efxGo means that this event
 * still has an effect to drive; m_characterActor is looked up at the trigger, before mounting
 * needs it.
 */
namespace Game.Combat.Events.Staging;

/// <summary>Shows a visual effect for its span: a pooled one, or one of those the character carries.</summary>
public class FPlayEfxEvent : FEvent, IValidated
{
    private const string Folder = "Efx/";

    public string m_efxName = "";
    public MountType m_mountType = MountType.Owner;
    public string mountPointName = "";

    /// <summary>The effect moves with the owner; otherwise it stays where the owner stood.</summary>
    public bool setOwnerParent = true;

    /// <summary>The effect ends with the span; otherwise it plays out.</summary>
    public bool finishCollect = true;

    private Entity? m_efxGo;
    private CharacterActor? m_characterActor;

    public enum MountType
    {
        /// <summary>A child of the character's "AttackEffect".</summary>
        Self,
        Owner,
        head,
        Custom1,
        Custom2,
    }

    public override bool ReplayStop => true;

    public void CharacterOperateEfx(TimelineType operation) => m_characterActor?.OperateEfx(m_efxName, operation);

    public IEnumerable<string> Validate()
    {
        // Self is left out because its name stands for a child of the character, not for an asset
        // under the folder.
        if (m_mountType != MountType.Self && Assets.TryLoad<Entity>(Folder + m_efxName) is null)
            yield return $"there is no effect '{Folder}{m_efxName}'";
    }

    protected override void OnInit()
    {
        if (m_mountType != MountType.Self && m_efxName.Length > 0)
            GameObjectPool.Instance.CacheObject(Folder + m_efxName);
    }

    protected override void OnTrigger(float timeSinceTrigger)
    {
        m_characterActor = Owner.Get<CharacterActor>();
        if (m_mountType == MountType.Self || Show())
            Operate(TimelineType.OnTrigger);
    }

    protected override void OnPause() => Operate(TimelineType.OnPause);

    protected override void OnResume() => Operate(TimelineType.OnResume);

    protected override void OnFinish()
    {
        // With finishCollect false a pooled effect is neither stopped nor returned, and m_efxGo
        // keeps hold of it for the next trigger.
        if (m_mountType == MountType.Self || finishCollect)
            Operate(TimelineType.OnFinish);
    }

    protected override void OnStop() => OnFinish();

    private bool Show()
    {
        if (m_efxName.Length == 0)
        {
            Log.Error("efx name is null");
            return false;
        }

        // An instance still held from an earlier trigger is shown again rather than a second one
        // taken.
        if (!m_efxGo.IsAlive())
            m_efxGo = GameObjectPool.Instance.CreateObject(Folder + m_efxName, Owner.Position, Owner.Rotation);
        if (m_efxGo is not { } effect)
            return false;

        effect.Active = true;
        Mount(effect);

        // One that returns to the pool by itself may be somebody else's by the time this event thinks of it again.
        if (effect.Get<PoolCollect>() is not null)
        {
            // Driven here because m_efxGo is cleared next: Operate then finds nothing alive, so
            // OnTrigger's own call, pause, resume and finish pass this effect by.
            Drive(effect, TimelineType.OnTrigger);
            m_efxGo = null;
        }

        return true;
    }

    private void Mount(Entity effect)
    {
        if (m_mountType == MountType.head)
        {
            effect.GetOrAdd<WithoutSpin>().SetMaster(Owner);
            return;
        }

        // A custom transform wins even when setOwnerParent is false. That flag matters only when
        // the switch gives null: true falls back to CollectTransform, then to Owner; false leaves
        // the effect without a parent, placed once at the owner.
        var point = m_mountType switch
        {
            MountType.Custom1 => m_characterActor?.Custom1Transform,
            MountType.Custom2 => m_characterActor?.Custom2Transform,
            _ => null,
        } ?? (setOwnerParent ? m_characterActor?.CollectTransform ?? Owner : null);

        effect.SetParent(point);
        effect.Position = (point ?? Owner).Position;
        effect.Rotation = (point ?? Owner).Rotation;
    }

    private void Operate(TimelineType operation)
    {
        if (m_mountType == MountType.Self)
        {
            CharacterOperateEfx(operation);
            return;
        }

        if (!m_efxGo.IsAlive())
            return;

        Drive(m_efxGo, operation);
        if (operation != TimelineType.OnFinish)
            return;

        GameObjectPool.Instance.CollectObject(m_efxGo);
        m_efxGo = null;
    }

    private static void Drive(Entity effect, TimelineType operation)
    {
        var paused = operation == TimelineType.OnPause;
        // A frame animation takes over entirely: clip and particles are not touched. Resume only
        // lifts the pause, while a trigger replays "fx" from its start.
        if (effect.GetInChildren<FrameAnimation>() is { } frames)
        {
            frames.Pause(paused);
            if (operation == TimelineType.OnTrigger)
                frames.Play("fx", forceReplay: true);
            else if (operation == TimelineType.OnFinish)
                frames.StopCurAnim();
            return;
        }

        // Anything but a pause sets speed 1, finish included, so an effect that ends while paused
        // does not go back to the pool frozen.
        effect.Get<ClipPlayer>()?.Speed = paused ? 0 : 1;
        if (operation == TimelineType.OnFinish)
            return;

        foreach (var particles in effect.GetAllInChildren<ParticleEmitter>())
        {
            if (paused)
                particles.Pause();
            else
                particles.Play();
        }
    }
}
