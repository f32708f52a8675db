/*
 * Picks the pilot's next goal in a map and acts on it. RunErrand surveys the ground at intervals,
 * lets ChooseErrand rank what can be reached by its cost in that survey, and then fights, or hands
 * the goal to Visit, which walks there with StepTowards and acts on arrival. Setting nextSurvey to
 * 0 forces a fresh survey and choice, and ForgetMap has to run when the scene changes so that no
 * old entity lingers.
 */
namespace Tests.Play;

// What to do next in a map.
public sealed partial class CampaignPilot
{
    private const int FramesBetweenSurveys = 20;
    private const float StrikingDistance = 1.6f;

    // Bells, triggers, weapons and fragments that have had their turn.
    private readonly HashSet<Entity> done = [];
    /// <summary>
    /// Null until the first RunErrand, which surveys at once because nextSurvey starts at 0.
    /// </summary>
    private Survey survey = null!;
    private Entity? errand;
    private int nextSurvey;

    private bool MaySwing =>
        Player.CanAttack() && !(Peaceful && Enemies.Any(enemy => Vec2.Distance(Position, enemy.Entity.Position) < 2.4f));

    // From the saddle the lance strikes only while the button is held, and the pilot fights in taps.
    private bool HasCouchedLance => Player.isRidingHorse && Player.IsDiaoDaoWeapon();

    protected override CharacterActor? ChooseTarget() => errand.OrNull()?.Get<CharacterActor>();

    private static IEnumerable<Entity> All<T>(Func<T, bool>? wanted = null) where T : Component =>
        Stage.FindAll<T>().Where(wanted ?? (_ => true)).Select(component => component.Entity);

    private bool WantsToTry(int weaponId) => TriesWeapons && !CoreRoot.achievementMgr.usedWeapons.Contains(weaponId);

    private void ForgetMap()
    {
        done.Clear();
        saws.Clear();
        (errand, nextSurvey) = (null, 0);
    }

    private void RunErrand()
    {
        if (Clock.Frame >= nextSurvey || errand is { ActiveInHierarchy: false })
        {
            survey = new Survey(Position, Player.isRidingHorse, IsMortal, Rushes);
            // The new survey must be in place first, since ChooseErrand takes its costs from it.
            // Clearing way makes StepTowards plan again from the same survey.
            Assert.False(survey.Leaks, $"The player can leave {Stage.ActiveScene.Name}.");
            (errand, nextSurvey, way) = (ChooseErrand(), Clock.Frame + FramesBetweenSurveys, null);
        }

        // A horse is carried from level to level, and is only a hindrance in lanes that were not laid out for one.
        if (Player.CanDownHorse())
            Tap(Command.Ride);
        else if (WantsToTry(Player.WeaponController.GetCurWeapon()!.ID) && MaySwing)
            Tap(Command.Attack);
        else if (HasCouchedLance)
            Tap(Command.NextWeapon);
        else if (errand == null || errand.Get<CharacterActor>() != null || Player.IsForbidAttackState
            || (!Peaceful && FindIncomingShot() != null))
            FightOneFrame();
        else if (errand.Get<DoorClock>() != null && errand.Tag == "InteractOrgan")
            Visit(errand, StrikingDistance, () => Strike(errand));
        else if (errand.Get<GatherItem>() != null || errand.Get<WeaponItem>() != null)
            Visit(errand, 0.7f, () => Tap(Command.PickUp));
        else
            Visit(errand, 0.4f, () => Steer(Vec2.Zero));
    }

    /// <summary>
    /// A distance above 1 also marks a place to be struck, which must wait for MaySwing; the others
    /// wait for CanAttack alone. Until both distance and readiness fit, the pilot keeps walking.
    /// Acting puts the place in done, so the survey forced for the next turn moves on to something
    /// else.
    /// </summary>
    private void Visit(Entity place, float within, Action act)
    {
        if (Vec2.Distance(Position, place.Position) > within || (within > 1 ? !MaySwing : !Player.CanAttack()))
        {
            StepTowards(place.Position);
            return;
        }

        Steer(place.Position.XY - Position, within > 1 ? 6 : 0);
        act();
        done.Add(place);
        nextSurvey = 0;
    }

    private Entity? ChooseErrand()
    {
        var exits = All<Portal>().ToList();
        var foes = Enemies.Where(_ => !Peaceful).Select(enemy => enemy.Entity).ToList();
        // The first line that yields an entity wins, so order is priority and mostCost limits
        // detours. With the only foe at cost 9, an item at 11 is fetched first, but one at 15 is
        // passed over because the limit is 12 while foes remain.
        var chosen = Nearest(foes, StrikingDistance, mostCost: 7)
            ?? Nearest(All<GatherItem>().Except(done), 0.7f, mostCost: foes.Count > 0 ? 12 : 500)
            ?? Nearest(All<WeaponItem>(item => WantsToTry(item.WeaponID)).Except(done), 0.7f, mostCost: 30)
            ?? Nearest(exits.Where(_ => CoreRoot.gameMgr.IsPassLevel()), 0.5f)
            ?? Nearest(foes, StrikingDistance)
            ?? Nearest(All<DoorClock>(bell => bell.Entity.Tag == "InteractOrgan").Except(done), StrikingDistance)
            ?? Nearest(Triggers().Except(done), 0.5f)
            ?? Nearest(All<TransferPoint>().Except(done), 0.5f);

        // With nothing left to try, everything gets another turn.
        if (chosen == null)
            done.Clear();
        return chosen ?? Nearest(exits, 0.5f);
    }

    private static IEnumerable<Entity> Triggers() => All<Collider>(collider =>
        collider.Entity.Tag != "InteractOrgan"
        && collider.Get<IContactListener>() is DoorClock or CommonEventTrigger or TimeLineTrigger or TeachTrigger);

    /// <summary>
    /// Gives null when no candidate is within the limit, because the default tuple holds a null
    /// Entity; the ?? chain in ChooseErrand relies on that.
    /// </summary>
    private Entity? Nearest(IEnumerable<Entity> candidates, float within, float mostCost = float.MaxValue) => candidates
        .Select(entity => (Entity: entity, Cost: survey.CostTo(entity.Position, within)))
        .Where(each => each.Cost <= mostCost)
        .OrderBy(each => each.Cost)
        .FirstOrDefault().Entity;
}
