/*
 * Picks the looped animation the player shows while idle or walking, from the weapon in hand,
 * movement, riding, a full charge and the net. Entering the idle state and each update of it both
 * run UpdateIdleAnim, which turns a state word into a name through GetAnimName and plays it, with
 * the horse's animation beside it. AnimChanged takes the name of an animation and, while a
 * recording runs, adds it for the copy to repeat.
 */
namespace Game.Player;

// The idle state and the names of the player's animations.
public sealed partial class PlayerController
{
    private const string Idle = "idle";
    private const string Walk = "walk";

    // The idle state asks for its animation's name in every frame.
    private readonly Dictionary<(WeaponParam Weapon, string State, bool Riding), string> animNames = [];

    public string curIdleAnimName = "";
    public string m_curRecordName = "normal_idle";

    private bool m_isWaitUpdateWeapon;

    /// <summary>The weapon's own animation for a state word such as "idle", or else that of the weapon's category.</summary>
    public string GetAnimName(string state)
    {
        var weapon = CurWeapon;
        if (animNames.TryGetValue((weapon, state, isRidingHorse), out var name))
            return name;

        // On foot, a weapon named "guandao_zuoZi" walks with "guandao_walk", while mounted it
        // keeps "guandao_zuoZi_walk". If the skeleton lacks the resulting name, the category's
        // name is used without a further check.
        name = $"{weapon.resourceName}_{state}";
        if (!isRidingHorse && name is "guandao_zuoZi_walk" or "zhaodao_zuoZi_walk")
            name = name.Replace("_zuoZi", "");
        if (!SkeletonViewCtrl.ExistAnim(name))
            name = $"{weapon.weaponCategory}_{state}";
        // Riding is part of the key because the same weapon and word can give two names. A stored
        // name is returned without asking the skeleton again.
        return animNames[(weapon, state, isRidingHorse)] = name;
    }

    public string GetIdleStateAnimationName() => IsMoving ? Walk : Idle;

    public override void EnterIdleState()
    {
        base.EnterIdleState();
        attackStage = AttackStage.Default;
        horingRushState = false;
        m_skillRush = false;
        UpdateIdleAnim(GetIdleStateAnimationName());
        UpdateRidingHorseWalkAnim();
    }

    public override void UpdateIdleState()
    {
        base.UpdateIdleState();
        UpdateIdleAnim(GetIdleStateAnimationName());
        UpdateRidingHorseWalkAnim();
        if (!m_isWaitUpdateWeapon)
            return;

        // Cleared before playing, so one request starts the animation once and not in each update.
        m_isWaitUpdateWeapon = false;
        SkeletonViewCtrl.PlayAnim(GetAnimName(GetIdleStateAnimationName()), isLoop: true);
    }

    public void UpdateIdleAnim(string state)
    {
        // A copy gets its animations from the recorded commands, and choosing one here would fight
        // them.
        if (playerCopy)
            return;

        var charged = IsMoving ? CurWeapon.focoPowerWalkAnim : CurWeapon.focoPowerIdleAnim;
        // A full charge whose weapon names no charged animation falls back to the ordinary one.
        // The field is set even when a net keeps the animation from being played.
        curIdleAnimName = m_hadFocoOver && !string.IsNullOrEmpty(charged) ? charged : GetAnimName(state);

        // A netted player shows the net it is caught in, not a walk it cannot make.
        if (!IsNetted)
            SkeletonViewCtrl.PlayAnim(curIdleAnimName, isLoop: true);
        else if (SkeletonViewCtrl.lastAniName != StruggleAnim)
            PlayNettedAnim();
        PlayHorseAnim(IsMoving ? Horse.RunAnim : Horse.IdleAnim);
    }

    public override void PlayIdleAnim()
    {
        // Stores the bare word, not the weapon's animation name, and ignores movement and charge.
        curIdleAnimName = Idle;
        SkeletonViewCtrl.PlayAnim(GetAnimName(Idle), isLoop: true);
        PlayHorseAnim(Horse.IdleAnim);
        StopHoofDust();
    }

    public void AnimChanged(string animName)
    {
        // The name is kept even when nothing is being recorded.
        m_curRecordName = animName;
        if (m_startRecord)
            Record(new AnimStateCommand(RecordedCopy?.SkeletonViewCtrl, animName, isLoop: true, m_recordTime));
    }

    /// <summary>Called by name from skill sequences.</summary>
    public void CloseAllEffect()
    {
        foreach (var effect in m_attackEffectDict.Values)
            effect.Active = false;
    }

    private void PlayHorseAnim(string name)
    {
        if (isRidingHorse)
            m_horseSkeletonViewCtrl?.PlayAnim(name, isLoop: true);
    }

    private void StopHoofDust() => ridingHorseWalkEffect?.Loop = false;
}
