/*
 * Draws a two-point line from the holder to the hook and limits what the holder may do meanwhile.
 * m_operateType tells the phase of the throw and useState whether the item is in use; an action is
 * refused only when both say so. EquipInit has to prepare the line before EquipExcute or Tick can
 * draw it. ThrowStart moves the phase from Idle to Throw, and an interruption calls the hook back.
 */
namespace Game.World.Tools;

/// <summary>A hook on a rope. While it is out, its holder can neither attack nor rush.</summary>
public class HookRope : PickableObject
{
    public Color m_lineColor = Color.FromBytes(105, 66, 69);
    public float vertigoEnemyTime = 1.5f;

    private const float RopeWidth = 0.1f;

    private LineRenderer? lineRenderer;

    public enum OperateType
    {
        Idle,
        Throw,
        Fixed,
        Back,
    }

    public OperateType m_operateType { get; private set; }

    /// <summary>
    /// In the Back phase the holder may attack again, even while useState is still Using.
    /// </summary>
    public override bool CanAttack() => useState != UseState.Using || m_operateType is not (OperateType.Throw or OperateType.Fixed);

    public override bool CanRush() => CanAttack();

    /// <summary>
    /// Only Fixed holds him in place; during Throw he can walk but not attack.
    /// </summary>
    public override bool CanMove() => useState != UseState.Using || m_operateType != OperateType.Fixed;

    public override void EquipInit(Entity? master)
    {
        base.EquipInit(master);
        lineRenderer = Entity.GetOrAdd<LineRenderer>();
        (lineRenderer.SortingLayer, lineRenderer.Width, lineRenderer.PositionCount) = (SortingLayer.Weapon, RopeWidth, 2);
        lineRenderer.StartColor = lineRenderer.EndColor = m_lineColor;
    }

    public override void EquipExcute()
    {
        base.EquipExcute();
        DrawRopeFrom(Entity);
    }

    public override void PlayerEquipInterrupt()
    {
        HookBack();
        useState = UseState.Idle;
    }

    public override void ThrowStart()
    {
        base.ThrowStart();
        (Entity.Up, useState) = (throwDir, UseState.Using);
        if (m_operateType == OperateType.Idle)
            m_operateType = OperateType.Throw;
    }

    public override void ThrowEnd(Entity? touchObj, Vec3 touchPos)
    {
        // The hook stays where it stopped, and counts as in flight until it is called back.
    }

    public override void Place()
    {
        base.Place();
        // With no points left the rope vanishes, and DrawRopeFrom returns early until EquipInit
        // sets the count to 2 again.
        lineRenderer?.PositionCount = 0;
        throwing = false;
    }

    protected override void Created()
    {
        base.Created();
        m_useWhenCheckSpinAttackInput = true;
    }

    protected override void Tick()
    {
        base.Tick();
        if (!IsCurrent)
            return;

        if (!CoreRoot.gameMgr.IsGameOver)
        {
            // Without an owner both ends lie on the hook, which gives a line of no length.
            DrawRopeFrom(OwnerTransform ?? Entity);
            return;
        }

        Entity.SetParent(null);
        Entity.Active = false;
    }

    private void DrawRopeFrom(Entity holder)
    {
        if (lineRenderer is not { PositionCount: 2 })
            return;

        lineRenderer.SetPosition(0, holder.Position);
        lineRenderer.SetPosition(1, Entity.Position);
    }
}
