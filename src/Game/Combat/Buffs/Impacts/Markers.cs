/*
 * Gives marker impacts a class that InterfaceFactory can find by name, so renaming one breaks its
 * creation. The empty bodies suffice because IImpactEffect supplies each method, and its default
 * Excute returns true, which keeps the buff running.
 */
namespace Game.Combat.Buffs.Impacts;

// These do nothing themselves: other code asks whether one of them runs.
public sealed class InvincibleImpact : IImpactEffect;
public sealed class BeHiterShieldImpact : IImpactEffect;
public sealed class CleaningImpact : IImpactEffect;
public sealed class BreakSkillImpact : IImpactEffect;
public sealed class RushStunImpact : IImpactEffect;
public sealed class SealWeaponImpact : IImpactEffect;
public sealed class TreasureBoxImpact : IImpactEffect;
public sealed class AttackShieldImpact : IImpactEffect;
public sealed class PindaoStunImpact : IImpactEffect;
public sealed class AddEndlessScoreImpact : IImpactEffect;
public sealed class BodySizeImpact : IImpactEffect;
public sealed class AdsorbMoveImpact : IImpactEffect;
