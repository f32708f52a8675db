namespace Game.World.Hazards;

/// <summary>A field of spike tiles that either stands for good or rises line by line in endless sweeps.</summary>
public class Sunkens : Component
{
    /// <summary>The trap pauses while it is off screen.</summary>
    public bool EnableLod = true;

    /// <summary>Whole tiles across and up.</summary>
    public Vec2 size = Vec2.One;

    public Origin origin = Origin.Left;
    public bool alwaysShow;
    public float startTime = 1;

    /// <summary>Seconds each line stays up.</summary>
    public float upTime = 1;

    /// <summary>Seconds of rest after a sweep.</summary>
    public float downTime = 1;

    public Sprite? stretchSprite;
    public Sprite? midSprite;
    public Sprite? shrinkSprite;

    private const string FirstTile = "sprite";
    private const int NoLine = -1;

    private readonly List<SpriteRenderer> m_spriteList = [];
    private BoxCollider myCollider = null!;
    private LOD m_lodComponent = null!;
    private float m_sunkensTime;
    private bool m_firstShow;
    private bool m_isFinishRound;
    private int m_showIndex = NoLine;

    /// <summary>The side a sweep starts from.</summary>
    public enum Origin
    {
        Bottom,
        Top,
        Left,
        Right,
    }

    private int Columns => Math.Max(1, (int)size.X);
    private int Rows => Math.Max(1, (int)size.Y);
    private bool SweepsSideways => origin is Origin.Left or Origin.Right;
    private bool SweepsForward => origin is Origin.Left or Origin.Bottom;
    private int Lines => SweepsSideways ? Columns : Rows;

    /// <summary>Lays the field out from its first tile.</summary>
    public void PreInstantiateSunkens()
    {
        var first = Entity.Find(FirstTile)!;
        for (var i = Entity.Children.Count - 1; i >= 0; i--)
        {
            if (Entity.Children[i] != first)
                Entity.Children[i].DestroyNow();
        }

        m_spriteList.Clear();
        for (var i = 0; i < Columns * Rows; i++)
        {
            var tile = i == 0 ? first : first.Copy(Entity);
            tile.LocalPosition = new Vec3(i % Columns - (Columns - 1) / 2f, i / Columns - (Rows - 1) / 2f);
            m_spriteList.Add(tile.Get<SpriteRenderer>()!);
            m_spriteList[i].Sprite = alwaysShow ? stretchSprite : shrinkSprite;
        }

        myCollider = Get<BoxCollider>()!;
        myCollider.Size = new Vec2(alwaysShow || !SweepsSideways ? Columns : 1, alwaysShow || SweepsSideways ? Rows : 1);
        if (!alwaysShow)
            return;

        var berth = new Entity("colliderAIPath", Entity) { Layer = LayerDef.damageAiPathLayer };
        berth.Add(new BoxCollider { Size = myCollider.Size + Vec2.One, IsTrigger = true });
    }

    /// <summary>Raises one line and lowers the last.</summary>
    /// <returns>True when the sweep has run off the far side.</returns>
    public bool ShowSunkens(int index, int last)
    {
        if (last != NoLine)
        {
            myCollider.Cells().SetWalkable(true);
            StartRoutine(Move(last, shrinkSprite));
        }

        myCollider.IsEnabled = index >= 0 && index < Lines;
        if (!myCollider.IsEnabled)
            return true;

        myCollider.Offset = (SweepsSideways ? Vec2.Right : Vec2.Up) * (index - (Lines - 1) / 2f);
        myCollider.Cells().SetWalkable(false);
        StartRoutine(Move(index, stretchSprite));
        return false;
    }

    protected override void Created()
    {
        // Scenes give the field by its size and first tile, so it is laid out as it comes in.
        PreInstantiateSunkens();
        if (Get<LOD>() == null)
            Entity.Add<LOD>().Init(Columns, Rows, LOD.LODType.Zero);
        m_lodComponent = Get<LOD>()!;
    }

    protected override void Started()
    {
        if (alwaysShow)
            return;

        myCollider.Cells().SetWalkable(true);
        myCollider.IsEnabled = false;
    }

    protected override void Tick()
    {
        if (alwaysShow || (EnableLod && m_lodComponent.IsTriggerLOD()))
            return;

        m_sunkensTime += Clock.Delta;
        if (m_sunkensTime < (!m_firstShow ? startTime : m_isFinishRound ? downTime : upTime))
            return;

        var fresh = !m_firstShow || m_isFinishRound;
        var last = fresh ? NoLine : m_showIndex;
        m_showIndex = fresh ? (SweepsForward ? 0 : Lines - 1) : m_showIndex + (SweepsForward ? 1 : -1);
        (m_sunkensTime, m_firstShow) = (0, true);
        m_isFinishRound = ShowSunkens(m_showIndex, last);
        WarnOfNextLine();
    }

    protected override void Destroyed() => Entity.EndTimers();

    /// <summary>The tips of the line that rises next already show.</summary>
    private void WarnOfNextLine()
    {
        var next = m_isFinishRound ? (SweepsForward ? 0 : Lines - 1) : m_showIndex + (SweepsForward ? 1 : -1);
        if (Lines > 1)
            Show(next, midSprite);
    }

    private IEnumerator<Wait> Move(int line, Sprite? end)
    {
        Show(line, midSprite);
        yield return Wait.NextFrame;
        Show(line, end);
    }

    private void Show(int line, Sprite? sprite)
    {
        for (var i = 0; i < m_spriteList.Count; i++)
        {
            if ((SweepsSideways ? i % Columns : i / Columns) == line)
                m_spriteList[i].Sprite = sprite;
        }
    }
}
