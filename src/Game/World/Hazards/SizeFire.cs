namespace Game.World.Hazards;

/// <summary>A line of flames along its object's up axis.</summary>
public class SizeFire : Component, IResetable
{
    public bool enableLod = true;

    /// <summary>The first flame, from which the others are copied.</summary>
    public Entity fire = null!;

    private readonly List<Entity> fireList = [];
    private LOD? m_lod;

    public void OnReset()
    {
        foreach (var piece in fireList)
            piece.Active = false;
    }

    /// <summary>Without a positive interval there is only the first flame.</summary>
    public void SetSize(float width, float len, float intervalLen)
    {
        var pieces = len < 1 ? 0 : intervalLen > 0 ? 1 + (int)((len - 1) / intervalLen + Maths.Epsilon) : 1;
        for (var i = 0; i < pieces; i++)
        {
            if (i == fireList.Count)
                fireList.Add(fire.Copy(Entity));
            fireList[i].Position = Entity.Position + Entity.Up.Normalized * (1 + i * intervalLen);
            (fireList[i].LocalScale, fireList[i].Active) = (new Vec3(width, width, 1), true);
        }
    }

    protected override void Created()
    {
        fireList.Add(fire);
        if (!enableLod)
            return;

        m_lod = Entity.GetOrAdd<LOD>();
        m_lod.Init(1, 1, LOD.LODType.Half);
    }

    protected override void Tick()
    {
        if (m_lod != null)
            fire.Active = !m_lod.OutScreenWithOffset();
    }
}
