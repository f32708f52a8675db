/*
 * These shared constants let code that never calls each other agree on the same text, such as a
 * sender and a listener naming one event, or an entity and the check that looks for its tag. The
 * strings meet by content, so changing a value here must go together with the scene, template or
 * behaviour tree data that spells it out. Most members are compile-time constants, while the URL
 * properties load their settings when read.
 */
namespace Game.Framework.Constants;

/// <summary>Names and numbers that the whole game shares: bus events, tags, layers, scenes and links.</summary>
public static partial class GlobalDef
{
    public const string Tag_Untagged = "Untagged";
    public const string Tag_PlayerCopy = "PlayerCopy";
    public const string Tag_LookOver = "LookOver";
    public const string Tag_Obstacle = "Obstacle";
    public const string Tag_Enemy = "Enemy";
    public const string Tag_Portal = "Portal";
    public const string Tag_Knife = "Knife";
    public const string Tag_Player = "Player";
    public const string Tag_Dezar = "Dezar";
    /// <summary>
    /// Lower case, as is "pitfall" below, unlike the tags around them. An ordinal comparison tells
    /// case apart: Tags.HasTag("Caltrop") does not find an entry "caltrop", because Array.IndexOf
    /// returns -1.
    /// </summary>
    public const string Tag_Caltrop = "caltrop";
    public const string Tag_PlayerWeapon = "PlayerWeapon";
    public const string Tag_Sunkens = "Sunkens";
    public const string Tag_Fire = "Fire";
    public const string Tag_StuckNet = "StuckNet";
    public const string Tag_Bullet = "Bullet";
    public const string Tag_FixedDevice = "FixedDevice";
    public const string Tag_Wild = "Wild";
    public const string Tag_Breakable = "Breakable";
    public const string Tag_InteractOrgan = "InteractOrgan";
    public const string Tag_Stone = "Stone";
    public const string Tag_TerrainProp = "TerrainProp";
    public const string Tag_DeadBody = "DeadBody";
    public const string Tag_PitFall = "pitfall";
    public const string Tag_FireWall = "FireWall";
    public const string Tag_HookRope = "HookRope";
    public const string Tag_Hollow = "Hollow";
    public const string Tag_BossRound = "BossRound";

    /// <summary>
    /// LayerDef looks up "Character", "Default" and "Hollow" through its own literals, so renaming
    /// one of these layers means changing both classes.
    /// </summary>
    public const string Layer_CharacterName = "Character";
    public const string Layer_DefaultName = "Default";
    public const string Layer_HollowName = "Hollow";
    public const string Layer_DeputyWeaponName = "DeputyWeapon";
    public const string Tile_StaticScene = "StaticScene";

    /// <summary>The main menu scene.</summary>
    public const string GameStart = "L0";
    public const string BootScene = "Loading";
    public const string EditorScene = "UserEditor";
    public const string UserMapScene = "UserMap";
    public const string Level0Name = "L1-1-1";
    /// <summary>
    /// "L1" is also the start of Level0Name, "L1-1-1", so a prefix or Contains test with this value
    /// matches that scene too; only equality separates them.
    /// </summary>
    public const string Level1Name = "L1";
    public const string Level2Name = "L2";
    public const string LevelBoss = "BOSS";

    /// <summary>Sent to a boss's behaviour tree when another attacker's bullet hits it.</summary>
    public const string BTree_vertigo = "vertigo";
    /// <summary>
    /// An alias, so the message to the tree keeps the same text as the ScenePlay constant if that
    /// changes.
    /// </summary>
    public const string BTree_ScenePlay = ScenePlay;

    public const float RoleCheckRadius = 0.25f;

    /// <summary>The splash played where an actor or a thrown item falls into water.</summary>
    [AssetPath("Efx/")] public const string DropWaterEffect = "downWaterFX.prefab";

    /// <summary>
    /// Each read goes through LinkSettings.Current, which asks ResourcesManager again and falls
    /// back to a new LinkSettings when that yields null, so the settings object itself is not null
    /// here.
    /// </summary>
    public static string URL_Privacy => LinkSettings.Current.privacy;
    public static string URL_ThirdPartyInformationSharing => LinkSettings.Current.thirdPartyInformationSharing;
    public static string URL_UserProtocol => LinkSettings.Current.userProtocol;
    public static string URL_ChildPrivacy => LinkSettings.Current.childPrivacy;
    public static string URL_CaseNumber => LinkSettings.Current.caseNumber;
}
