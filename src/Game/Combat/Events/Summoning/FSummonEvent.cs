namespace Game.Combat.Events.Summoning;

/// <summary>A boss splits into copies of itself, which glide out to free points round it and cannot be hurt on the way.</summary>
public class FSummonEvent : FCharacterEvent, IValidated, IShowsPictures
{
    [AssetPath] private const string PlaceholderPath = "Prefabs/Enemy/BossCollider";
    private const float GlideTime = 1;

    public float m_offsetDistance;
    [AssetPath] public string m_summonPrefabPath = "";
    public int m_summonCount;
    public List<SummonData> m_summonDataList = [];

    public IEnumerable<string> Validate() => m_summonDataList.Count < m_summonCount ? ["each summoned copy needs its own data"] : [];

    /// <summary>
    /// The copies' figures in every skin they are put in. The template is read by then, as the skill names it; one that is
    /// not is passed over rather than read here.
    /// </summary>
    public IEnumerable<Sprite> Pictures()
    {
        if (m_summonPrefabPath == "" || !Assets.IsRead<Entity>(m_summonPrefabPath) || Assets.Load<Entity>(m_summonPrefabPath) is not { } template)
            return [];
        var skins = m_summonDataList.Select(data => data.skinName).Distinct().ToList();
        return template.GetAllInChildren<Skeleton>(includeInactive: true).SelectMany(figure => skins.SelectMany(figure.Pictures));
    }

    protected override void OnTrigger(float timeSinceTrigger)
    {
        if (Owner.Get<BossActor>() is not { } boss)
            return;
        boss.InitSummon();

        // Each landing point is taken by a placeholder, so that the following copies choose others; once all are drawn the
        // placeholders have done their work and go. Every point has its full number of draws.
        var placeholders = new List<Entity?>();
        var landings = new List<Vec3>();
        for (var i = 0; i < m_summonCount; i++)
        {
            landings.Add(DrawFreePoint(m_offsetDistance, LayerDef.sceneAndCharacterCheckLayer));
            placeholders.Add(GlobalFunctions.CreateGameObject(PlaceholderPath, landings[i], Quat.Identity));
        }

        foreach (var placeholder in placeholders)
            placeholder?.DestroyNow();
        foreach (var (data, landing) in m_summonDataList.Zip(landings))
            Summon(boss, data, landing);
    }

    private void Summon(BossActor boss, SummonData data, Vec3 landing)
    {
        if (GameObjectPool.Instance.CreateObject(m_summonPrefabPath, Owner.Position, Owner.Rotation)?.Get<BossActor>() is not { } copy)
            return;
        (copy as Boss1)?.IsSummon = true;
        CoreRoot.enemyMgr.AddEnemy(copy);
        copy.SetSummonInfo(new SummonInfo { skinName = data.skinName, color = data.color, life = 1 });
        copy.attackTrigger?.ResetSkillGroup(data.skillGroup);
        boss.RegisterSummon(copy.Entity);
        copy.ActorBuff.DoBuff(BuffDef.Invincible);
        AnimSystem.Move(copy.Entity, Owner.Position, landing, time: GlideTime, isLocal: false,
            callBack: _ => copy.ActorBuff.RemoveBuff(BuffDef.Invincible));
    }
}
