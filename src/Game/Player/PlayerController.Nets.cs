/*
 * Counts the presses made while the player is caught and, at the needed number, drops the nets and
 * their slowing buff; the rush input comes here while attacking is forbidden.
 */
namespace Game.Player;

// Struggling out of nets.
public sealed partial class PlayerController
{
    private const string StruggleAnim = "normal_breakFree";

    /// <summary>Presses of attack or rush needed to break free.</summary>
    public int m_outAttackNumber = 3;

    private int m_curOutNumber;

    public void PlayNettedAnim() => SkeletonViewCtrl.PlayAnim("normal_breakFree_idle", isLoop: true);

    private void BreakNet()
    {
        m_curOutNumber++;
        var nets = ActorBuff.buffNetList;
        // Walked from the end, so a net that leaves the list while being hit cannot make the loop
        // skip another.
        for (var i = nets.Count - 1; i >= 0; i--)
            nets[i].OrNull()?.BeHit();

        SkeletonViewCtrl.PlayAnim(StruggleAnim, endAction: PlayNettedAnim);
        if (m_curOutNumber == 1)
            PlaySound(SoundController.SceneSoundEvent.Play_Enemy_Net_Break_01);
        else if (m_curOutNumber == 2)
            PlaySound(SoundController.SceneSoundEvent.Play_Enemy_Net_Break_02);
        m_isStartPress = false;
        // With the default of 3, counts 1 and 2 stop here and 3 goes on to clear the nets.
        if (m_curOutNumber < m_outAttackNumber)
            return;

        nets.Clear();
        ActorBuff.RemoveBuff(BuffDef.SpeedDownNet);
        PlayIdleAnim();
        PlaySound(SoundController.SceneSoundEvent.Play_Enemy_Net_Break_03);
    }
}
