namespace Game.Framework.Helpers;

/// <summary>Marks an entity as the owner of a scene's logging; it has no behaviour.</summary>
public class LogMgr : Component;
