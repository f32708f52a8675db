namespace Tests.Play;

public partial class Pilot
{
    /// <summary>The distance between the two centres at which the pilot swings.</summary>
    public float Reach { get; set; } = 1.7f;

    public static IEnumerable<CharacterActor> Enemies =>
        CoreRoot.enemyMgr.SceneEnemySet.Where(enemy => enemy is { IsLive: true, CharacterCurrentState: not CharacterState.Dead });

    /// <summary>Fights until no enemy is left, or until a goal of the caller's holds. False when the player died first.</summary>
    public bool Fight(Func<bool>? until = null)
    {
        until ??= () => !Enemies.Any();
        while (!IsDead && !until())
        {
            // Each kill renews the pilot's patience.
            var left = Enemies.Count();
            Repeat(FightOneFrame, () => IsDead || until() || Enemies.Count() < left, "kill an enemy");
        }

        Stop();
        return !IsDead;
    }

    /// <summary>The enemy to go for next: one that can be seen before one behind a wall, and then the nearest.</summary>
    protected virtual CharacterActor? ChooseTarget() =>
        Enemies.MinBy(enemy => Vec2.Distance(Position, enemy.Entity.Position) + (CanSee(enemy.Entity) ? 0 : 6));

    protected virtual void FightOneFrame()
    {
        if (Player.IsForbidAttackState)
            Tap(Command.Attack);
        else if (FindIncomingShot() is { } shot)
            Strike(shot);
        else if (ChooseTarget() is { } target)
            Engage(target);
        else
            Steer(Vec2.Zero);
    }

    protected virtual void Engage(CharacterActor target)
    {
        var (place, way) = (target.Entity.Position.XY, target.Entity.Position.XY - Position);
        var shielded = target.GetCurrentActiveSheild() != null && Vec2.Dot(target.Entity.Up, way) < 0;
        if (!CanSee(target.Entity) || way.Length > Reach + 0.8f)
            StepTowards(place);
        else if (shielded && MayRush(way.Rotated(25)))
            Rush(way.Rotated(25));
        else if (shielded)
            Steer(way.Perpendicular);
        else if (!Player.CanAttack())
            Steer(Player.attackStage == AttackStage.End ? -way : way);
        else if (way.Length <= Reach)
            Strike(target.Entity);
        else
            StepTowards(place);
    }

    protected virtual bool MayRush(Vec2 direction) => Player.CanRush();

    protected void Strike(Entity target) => SteerAndTap(target.Position.XY - Position, Command.Attack);

    protected void Rush(Vec2 direction)
    {
        Steer(direction);
        SteerAndTap(direction, Command.Rush);
    }

    protected bool CanSee(Entity other) => !Probe.Linecast(Position, other.Position, LayerDef.fixSceneCheckLayer).IsHit;

    protected void SteerAndTap(Vec2 direction, Command command)
    {
        controls.Steer(direction);
        Tap(command);
    }

    /// <summary>A flying weapon that is about to arrive and can be struck back.</summary>
    protected Entity? FindIncomingShot() =>
        Probe.OverlapCircleAll(Position, 2.4f, 1 << LayerDef.remoteWeaponLayer)
            .Select(collider => collider.Entity.GetInParents<RemoteWeaponBase>())
            .FirstOrDefault(shot => shot is { CanAttackReverse: true, withDamage: true, attackerTag: not GlobalDef.Tag_Player }
                && Vec2.Angle(shot.Entity.Up, Position - shot.Entity.Position.XY) < 30 && Player.CanAttack())
            ?.Entity;
}
