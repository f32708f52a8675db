namespace Game.Ai.Allies.Tasks;

/// <summary>The companion has been left behind, off screen.</summary>
public class DezarOutScreenConditional : DezarConditionalBase
{
    public override TreeStatus OnUpdate() => SuccessIf(CoreRoot.sceneMgr.CharacterOutLODScreen(m_aiActor, SceneMgr.LODType.Offset));
}
