namespace Game.Ai.Allies;

/// <summary>Cannot be hurt, and answers a blow with a line chosen by how often it has been struck.</summary>
public class NPC : CharacterActor
{
    public List<DialogItem> dialogList = [];

    private readonly List<string> m_dialogIdList = [];
    private int m_beHitNumber;

    public override void BeHit(AttackResult attackResult, HitInfo hitInfo)
    {
        base.BeHit(attackResult, hitInfo);
        if (attackResult != AttackResult.OnBody)
            return;

        m_beHitNumber++;
        m_dialogIdList.Clear();
        m_dialogIdList.AddRange(dialogList.Where(item => item.Fits(m_beHitNumber)).Select(item => item.dialogId));
        if (m_dialogIdList.Count > 0)
            CoreRoot.dialogMgr.ShowDialog(Rng.Pick(m_dialogIdList));
    }

    protected override void Created()
    {
        base.Created();
        Entity.Layer = LayerDef.characterLayer;
    }

    /// <summary>A line for a span of blows. With only a maximum it is for that blow and all later; with only a minimum, up to it.</summary>
    public struct DialogItem
    {
        public int minHitNumber;
        public int maxHitNumber;
        public string dialogId;

        public readonly bool Fits(int blow) => (minHitNumber, maxHitNumber) switch
        {
            (0, 0) => false,
            (0, var from) => blow >= from,
            (var upTo, 0) => blow <= upTo,
            var (from, upTo) => blow >= from && blow <= upTo,
        };
    }
}
