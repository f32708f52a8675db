global using Game.Combat.Events.Weapons;
