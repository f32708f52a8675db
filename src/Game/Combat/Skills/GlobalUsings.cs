global using Game.Combat.Skills;
