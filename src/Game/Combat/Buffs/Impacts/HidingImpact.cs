/*
 * Fades the bearer out, then reveals it for a moment at intervals. OnStart takes one silhouette
 * from the pool and hides it, Excute reuses that same object for each reveal, and OnEnd restores
 * the alpha and gives the object back. One timer, hidingTime, drives both the fade and the
 * reveals.
 */
namespace Game.Combat.Buffs.Impacts;

/// <summary>The bearer fades from sight; once a second a fading silhouette and a footstep betray where it is.</summary>
public sealed class HidingImpact : IImpactEffect
{
    [AssetPath] private const string Silhouette = "Prefabs/BossTime/ShowBoss";
    private const float FadeSeconds = 0.5f;

    private float hidingTime;
    private bool isSetAlpha = true;
    private Entity? showImg;

    public void OnStart(ActorBuff actorBuff, ImpactEffect impactEffect)
    {
        showImg = GameObjectPool.Instance.CreateObject(Silhouette);
        showImg?.Active = false;
    }

    public bool Excute(float dt, ActorBuff actorBuff, ImpactEffect impactEffect)
    {
        hidingTime += dt;
        if (isSetAlpha)
        {
            // Alpha is the time left of the fade, so it starts below one half: 0.1 s in, it is
            // 0.4.
            actorBuff.CharacterActor?.SetSpriteAlpha(MathF.Max(0, FadeSeconds - hidingTime));
            // Checked after the write, so the step that reaches 0.5 s still sets alpha to 0 before
            // the fade stops for good; the timer's later resets do not restart it.
            isSetAlpha = hidingTime < FadeSeconds;
        }
        if (hidingTime < 1)
            return true;

        hidingTime = 0;
        if (!showImg.IsAlive())
            return true;
        (showImg.Position, showImg.Rotation) = (actorBuff.Entity.Position, actorBuff.Entity.Rotation);
        showImg.Get<SpriteAlpha>()?.SetAlphaTime(FadeSeconds);
        showImg.Active = true;
        SoundController.Instance.PlaySoundEvent(SceneSoundEvent.Play_Enemy_TwinA_Walk, actorBuff.Entity);
        return true;
    }

    public void OnEnd(ActorBuff actorBuff, ImpactEffect impactEffect)
    {
        isSetAlpha = false;
        actorBuff.CharacterActor?.SetMoveAbility(false);
        actorBuff.CharacterActor?.SetSpriteAlpha(1);
        GameObjectPool.Instance.CollectObject(showImg);
    }
}
