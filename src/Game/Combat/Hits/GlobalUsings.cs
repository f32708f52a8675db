global using Game.Combat.Hits;
global using HitEffectType = Game.Combat.Hits.HitEffect.HitEffectType;
global using AttackType = Game.Framework.Constants.GlobalDef.AttackType;
