/*
 * Names the clip paths that callers hand to the clip players. Most are single paths marked with
 * AssetPath; the one joined by "|" is a list and goes without the mark. Only the flat effect calls
 * of AudioPlayManager split such a list, while the other calls look the text up as one path.
 */
namespace Game.Presentation.Sound.Clips;

/// <summary>Paths of the plain clips. A value with "|" lists alternatives.</summary>
public static class AudioName
{
    [AssetPath] public const string MainBG = "bgm/menu-bgm";
    [AssetPath] public const string BossBG = "bgm/bossbg";
    [AssetPath] public const string CommonBG = "bgm/l1bgm2";
    [AssetPath] public const string AttackClip = "sfx/sword_attack";
    [AssetPath] public const string RushClip = "sfx/dash";
    /// <summary>
    /// One of the three is drawn per call, before overlaps are counted, so each alternative has its
    /// own limit of three.
    /// </summary>
    public const string RandDieClip = "sfx/die|sfx/die02|sfx/die03";
    /// <summary>
    /// The numbers in these names do not match the files: DieClip1 is die02 and DieClip2 is die03.
    /// </summary>
    [AssetPath] public const string DieClip1 = "sfx/die02";
    [AssetPath] public const string DieClip2 = "sfx/die03";
    [AssetPath] public const string DieClip = "sfx/die";
    [AssetPath] public const string ThrowClip = "sfx/throw";
    [AssetPath] public const string RemoteAttackClip = "sfx/range_attack";
    [AssetPath] public const string SummonClip = "sfx/summon";
    [AssetPath] public const string TrapClip = "sfx/trap";
    [AssetPath] public const string ReverseHitClip = "sfx/sword_hit";
    [AssetPath] public const string RushChopAttackClip = "sfx/spin_attack";
    [AssetPath] public const string DeadPanelClip = "sfx/dead_panel";
    [AssetPath] public const string StampClip = "sfx/stamp";
    [AssetPath] public const string HitShieldClip = "sfx/hit_shield";
    [AssetPath] public const string ShockwaveClip = "sfx/shockwave";
    [AssetPath] public const string PickupClip = "sfx/pickup";
    [AssetPath] public const string AllClearClip = "sfx/all_clear";
    [AssetPath] public const string ScoreClip = "sfx/score";
    [AssetPath] public const string BombClip = "sfx/bomb";
    [AssetPath] public const string DoorClip = "sfx/door";
    [AssetPath] public const string PressedBtnClip = "sfx/btn_pressed";
    [AssetPath] public const string switch_weaponClip = "sfx/switch_weapon";
    [AssetPath] public const string floor_brokenClip = "sfx/floor_broken";
    [AssetPath] public const string hook_hitClip = "sfx/hook_hit";
    [AssetPath] public const string hook_spinClip = "sfx/hook_spin";
    [AssetPath] public const string hook_throwClip = "sfx/hook_throw";
    [AssetPath] public const string shield_equippedClip = "sfx/shield_equipped";
    /// <summary>
    /// Same path as RushClip, so both count towards one overlap limit.
    /// </summary>
    [AssetPath] public const string dashClip = "sfx/dash";
    [AssetPath] public const string paiyunClip = "sfx/paiyun";
    /// <summary>
    /// Differs from ShockwaveClip only in the case of its first letter and holds the same path; a
    /// change to one leaves the other as it was.
    /// </summary>
    [AssetPath] public const string shockwaveClip = "sfx/shockwave";
    [AssetPath] public const string sword_summonClip = "sfx/sword_summon";
    [AssetPath] public const string sword_shootClip = "sfx/sword_shoot";
    [AssetPath] public const string zhuizong_throwClip = "sfx/zhuizong_throw";
    [AssetPath] public const string zhuizong_hitClip = "sfx/zhuizong_hit";
}
