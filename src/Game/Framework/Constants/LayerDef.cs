/*
 * Layer names are turned into numbers and masks once, when the type is initialised, and the
 * results stay fixed for the run. Because they are run-time values and not constants, they cannot
 * serve as case labels, attribute arguments or default parameter values. Both kinds are plain
 * ints, so the compiler does not notice when one is passed for the other. The masks are
 * independent lists: adding a layer to one leaves the others as they were, even where their
 * contents match.
 */
namespace Game.Framework.Constants;

/// <summary>
/// Physics layers by name. Members ending in "Layer" are layer numbers, to compare with an entity's; members ending in "CheckLayer" are
/// masks, to hand to a query.
/// </summary>
public static class LayerDef
{
    /// <summary>
    /// A number names one layer, while a mask has one bit per layer. For a layer numbered 3 the
    /// mask is 1 &lt;&lt; 3 = 8; passing 3 itself as a mask would select layers 0 and 1.
    /// </summary>
    public static readonly int defaultLayer = Layers.Index("Default");
    public static readonly int ignoreLayer = Layers.Index("Ignore Raycast");
    public static readonly int characterLayer = Layers.Index("Character");
    public static readonly int breakableLayer = Layers.Index("Breakable");
    public static readonly int staticSceneLayer = Layers.Index("StaticScene");
    public static readonly int staticViewLayer = Layers.Index("StaticView");
    public static readonly int hollowLayer = Layers.Index("Hollow");
    public static readonly int damageTerrainLayer = Layers.Index("DamageTerrain");
    public static readonly int movablePlatformLayer = Layers.Index("MovablePlatform");
    public static readonly int weaponLayer = Layers.Index("Weapon");
    public static readonly int remoteWeaponLayer = Layers.Index("RemoteWeapon");
    public static readonly int uiLayer = Layers.Index("UI");
    public static readonly int efxLayer = Layers.Index("Effect");
    /// <summary>
    /// None of the masks below includes this layer, so a query using them passes over it.
    /// </summary>
    public static readonly int damageAiPathLayer = Layers.Index("DamageAIPath");

    /// <summary>
    /// "Horse", like "BlockPlayer" and "Organ" further down, is used only inside masks and has no
    /// number field above.
    /// </summary>
    public static readonly int sceneAndCharacterCheckLayer = Layers.Mask("StaticScene", "Character", "StaticView", "Breakable", "Horse");
    public static readonly int deadBodyCheckLayer = Layers.Mask("StaticScene", "Breakable");
    /// <summary>
    /// The mask above plus "BlockPlayer", which lets a barrier stop the player's checks without
    /// affecting queries that use the other mask.
    /// </summary>
    public static readonly int playerMoveCheckLayer =
        Layers.Mask("StaticScene", "Character", "StaticView", "Breakable", "BlockPlayer", "Horse");
    public static readonly int speedDownNetCheckLayer = Layers.Mask("StaticScene", "Character", "StaticView");
    public static readonly int rushWeaponCheckLayer = Layers.Mask("Character", "Breakable");
    /// <summary>
    /// Adds "RemoteWeapon" to the two layers of rushWeaponCheckLayer.
    /// </summary>
    public static readonly int playerStunCheckLayer = Layers.Mask("Character", "Breakable", "RemoteWeapon");
    public static readonly int remoteWeaponCheckLayer = Layers.Mask("StaticScene", "Character");
    public static readonly int hookRopeCheckLayer = Layers.Mask("StaticScene", "Character", "RemoteWeapon");
    /// <summary>
    /// Includes "Horse" despite its name; horseStaticSceneCheckLayer is the same pair without it,
    /// so a query made for a horse does not hit horses.
    /// </summary>
    public static readonly int staticSceneCheckLayer = Layers.Mask("StaticScene", "StaticView", "Horse");
    public static readonly int horseStaticSceneCheckLayer = Layers.Mask("StaticScene", "StaticView");
    public static readonly int playerRidingCheckLayer = Layers.Mask("StaticScene", "StaticView", "BlockPlayer", "Horse");
    public static readonly int staticViewCheckLayer = Layers.Mask("StaticView");
    /// <summary>
    /// The narrowest scenery mask: it leaves out "StaticView", which staticSceneCheckLayer has.
    /// </summary>
    public static readonly int fixSceneCheckLayer = Layers.Mask("StaticScene");
    public static readonly int playerFixSceneCheckLayer = Layers.Mask("StaticScene", "BlockPlayer", "Horse");
    /// <summary>
    /// Holds the same two layers as deadBodyCheckLayer, yet each is set on its own.
    /// </summary>
    public static readonly int fixWallCheckLayer = Layers.Mask("StaticScene", "Breakable");
    public static readonly int fireCheckLayer = Layers.Mask("DamageTerrain");
    public static readonly int characterCheckLayer = Layers.Mask("Character");
    public static readonly int hollowCheckLayer = Layers.Mask("Hollow");
    public static readonly int weaponCheckLayer = Layers.Mask("Weapon");
    public static readonly int pathFindingCheckLayer = Layers.Mask("StaticScene", "StaticView", "DamageTerrain", "Hollow", "Breakable");
    /// <summary>
    /// The path-finding mask plus "Character", so other actors count as obstacles only in queries
    /// that use this one.
    /// </summary>
    public static readonly int pathFindingAroundCheckLayer =
        Layers.Mask("StaticScene", "StaticView", "DamageTerrain", "Hollow", "Breakable", "Character");
    /// <summary>
    /// Has "StaticView" but not "StaticScene" or "Breakable", so a query with it alone reports
    /// neither.
    /// </summary>
    public static readonly int boomCheckLayer = Layers.Mask("Character", "StaticView", "Organ", "DamageTerrain");
    /// <summary>
    /// The same five layers as pathFindingCheckLayer in another order; order makes no difference to
    /// a mask.
    /// </summary>
    public static readonly int dezarCanSeekCheckLayer = Layers.Mask("Hollow", "DamageTerrain", "StaticScene", "StaticView", "Breakable");
    /// <summary>
    /// Contains "Character" but not "StaticScene", so a hit may be an actor and ordinary scenery is
    /// not reported.
    /// </summary>
    public static readonly int terrainCheckLayer = Layers.Mask("Hollow", "DamageTerrain", "MovablePlatform", "Character");
    public static readonly int movablePlatformCheckLayer = Layers.Mask("MovablePlatform");
}
