global using Game.Combat.Events.Shooting;
