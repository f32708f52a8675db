/*
 * Takes a fragment from the pool and gives it its chapter and paragraph through Init, unless the
 * account already holds that paragraph.
 */
namespace Game.Ui.Fragments;

/// <summary>Has a breakable object leave a story fragment.</summary>
public class DropGather : Component
{
    [AssetPath] private const string ItemPath = "prefabs/scene/gatheritem";

    public int chapterId, paragraphId;

    public void Drop(Vec2 position)
    {
        if (!CoreRoot.gatherMgr.IsGainGather(chapterId, paragraphId))
            GameObjectPool.Instance.CreateObject(ItemPath, position, Quat.Identity)?.Get<GatherItem>()?.Init(chapterId, paragraphId);
    }
}
