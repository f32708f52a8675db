/*
 * The paths double as keys: SceneMgr passes the same constant to Stage.Foresee, to read a template
 * ahead, and to GameObjectPool, to create its copies. Going through the constant keeps those steps
 * on one spelling, which matters because C# strings that differ only in case are not equal, and
 * the folders here appear both as "prefabs" and as "Prefabs". The values carry no file extension,
 * unlike GlobalDef.DropWaterEffect. Some names say little about the asset behind them, so check
 * the path before reusing one.
 */
namespace Game.Framework.Constants;

/// <summary>Resource paths of the templates and effects that several features share.</summary>
public static class PrefabName
{
    /// <summary>
    /// The path ends in "nife"; it has to match the asset's own name, so correcting the spelling
    /// here alone would break the lookup.
    /// </summary>
    [AssetPath] public const string BulletStr = "prefabs/item/nife";
    [AssetPath] public const string HorseStr = "prefabs/item/horse";
    [AssetPath] public const string BombStr = "prefabs/item/Bomb";
    [AssetPath] public const string BombStr_h = "prefabs/item/Bomb_h";
    [AssetPath] public const string FireLine = "prefabs/Effect/FireLine";
    [AssetPath] public const string FixFire = "Prefabs/Item/BossFixFire";
    [AssetPath] public const string ArrowStr = "prefabs/item/arrow";
    [AssetPath] public const string EnemyPrefabStr = "prefabs/enemy/enemyprefab";
    [AssetPath] public const string CaltropStr = "prefabs/scene/enemycaltrop";
    [AssetPath] public const string GatherItemStr = "prefabs/scene/gatheritem";
    /// <summary>
    /// The asset is called "fxstun", so searching the resources for "vertigo" does not lead to it.
    /// </summary>
    [AssetPath] public const string VertigoEfxStr = "prefabs/scene/fxstun";
    [AssetPath] public const string BossSunkensStr = "prefabs/scene/bosssunkens";
    [AssetPath] public const string BossCloudPalmStr = "prefabs/scene/cloudpalm";
    [AssetPath] public const string motionBlurItem = "prefabs/character/motionbluritem";
    [AssetPath] public const string playerRealBody = "prefabs/character/playerRealBody";
    [AssetPath] public const string mouseCurser = "prefabs/ui/mousecurser";
    [AssetPath] public const string hitBlood = "prefabs/other/hitblood";
    [AssetPath] public const string hitBlood2 = "prefabs/other/hitblood2";
    [AssetPath] public const string bornEfx = "prefabs/other/bornEfx";
    [AssetPath] public const string rebornEfx = "prefabs/other/VFX_boss_reborn_trail";
    [AssetPath] public const string rebornEfx2 = "prefabs/other/VFX_boss_reborn2";
    [AssetPath] public const string bigBlood = "prefabs/bloodycorpse/bigblood";
    [AssetPath] public const string bloodstainItem1 = "prefabs/bloodycorpse/bloodstainitem1";
    [AssetPath] public const string bloodstainItem2 = "prefabs/bloodycorpse/bloodstainitem2";
    /// <summary>
    /// SceneMgr.OnPreload makes five of these, five of dieEffect and three of dieDrop in a game
    /// scene, 13 objects in all, and hands them back to the pool before the first kill needs them.
    /// </summary>
    [AssetPath] public const string bloodyCorpse1 = "prefabs/bloodycorpse/bloodycorpse1";
    [AssetPath] public const string bloodyCorpse2 = "prefabs/bloodycorpse/bloodycorpse2";
    [AssetPath] public const string horseDie = "prefabs/bloodycorpse/HorseDie";
    [AssetPath] public const string dieDrop = "prefabs/other/diedrop";
    /// <summary>
    /// The local and remote effects differ only by the final "2" in the path, and it is the local
    /// one that has it.
    /// </summary>
    [AssetPath] public const string localDieEffect = "Efx/VFX_Dead_common2";
    [AssetPath] public const string remoteDieEffect = "Efx/VFX_Dead_common";
    /// <summary>
    /// Points at a "monster_hit" effect, not at one of the "Dead_common" pair above, so replacing
    /// that asset changes what is warmed up for the first kills.
    /// </summary>
    [AssetPath] public const string dieEffect = "Efx/VFX_monster_hit";
    [AssetPath] public const string followPlayerCanvas = "prefabs/ui/followplayercanvas";
    [AssetPath] public const string dashEff = "Efx/dasheff";
    [AssetPath] public const string ridingDashEff = "Efx/VFX_Horse_smoke_jump";
    [AssetPath] public const string dashSelf = "Efx/dashSelf";
    [AssetPath] public const string cubeForShadow = "prefabs/scene/cubeforshadow";
    [AssetPath] public const string uiManager = "prefabs/ui/uimanager";

    /// <summary>
    /// Returns hitBlood on every call; hitBlood2 is reached only by naming its constant.
    /// </summary>
    public static string HitBloodName() => hitBlood;
}
