global using Game.Combat.Buffs;
global using Game.Combat.Buffs.Data;
global using Game.Combat.Buffs.Impacts;
