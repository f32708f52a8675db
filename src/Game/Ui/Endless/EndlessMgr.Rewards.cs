namespace Game.Ui.Endless;

public partial class EndlessMgr
{
    [AssetPath] private const string RewardTable = "Data/RewardData";

    /// <summary>Shots this near the player vanish when play resumes after a choice.</summary>
    private const float SafeRadius = 5;

    private readonly List<RewardData> gainRewardList = [];
    private List<RewardData> _rewardDatasList = [], _remainingRewardList = [];
    private bool hasResult;

    private void OnTreasureActivate(string eventName, bool activated, TreasureItem? item)
    {
        if (!activated || item == null)
            return;
        EventMgr.TriggerEvent(GlobalDef.TreasureActivate, false, item);
        item.Entity.Active = false;

        var choices = 1;
        if (PlayerBuffs is { } buffs && buffs.HasStatusEffect(ImpactEffectType.TreasureBox))
        {
            choices += (int)buffs.GetParamNum(BuffDef.TreasureBox);
            buffs.RemoveBuff(BuffDef.TreasureBox);
        }
        if (_remainingRewardList.Count > 0)
            StartRoutine(Choose(choices));
    }

    private IEnumerator<Wait> Choose(int choices)
    {
        CoreRoot.gameMgr.GamePause(false);
        endlessTimeScale = 0;
        gainRewardList.Clear();
        for (var i = 0; i < choices; i++)
        {
            hasResult = false;
            Offer();
            yield return Wait.Until(() => hasResult);

            // The run ended while the choice was open: no further card is offered over the end panel.
            if (gainRewardList.Count == 0)
                yield break;
        }

        foreach (var reward in gainRewardList)
        {
            PlayerBuffs?.DoBuff(reward.buffID);
            if (reward.appearCount >= 1 && --reward.appearCount == 0)
                _remainingRewardList.Remove(reward);
        }
        endlessTimeScale = 1;
        Player?.PlayExStun();
        CoreRoot.sceneMgr.CollectRemoteWeapon(SafeRadius);
        CoreRoot.gameMgr.BackGame();
    }

    /// <summary>Two different rewards; the last one left stands on both cards.</summary>
    private void Offer()
    {
        var count = _remainingRewardList.Count;
        var (a, b) = (Rng.Range(0, count), Rng.Range(0, count - 1));
        var (first, second) = (_remainingRewardList[a], _remainingRewardList[Math.Min(b < a ? b : b + 1, count - 1)]);
        Window?.ShowRewardPanel(first, second, Answer, Describe(first), Describe(second));

        void Answer(int card)
        {
            if (card == -1)
                gainRewardList.Clear();
            else
                gainRewardList.Add(card == 1 ? first : second);
            hasResult = true;
        }
    }

    /// <summary>The text of the one reward that grows with each stack; null for the others.</summary>
    private static string? Describe(RewardData reward) => reward.buffID == (int)BuffDef.Benefit && PlayerBuffs is { } buffs
        ? string.Format(UITreasureChoice.Translate(reward.description), 4 * buffs.GetLayer(BuffDef.Benefit, ImpactEffectType.Benefit) + 4)
        : null;
}
