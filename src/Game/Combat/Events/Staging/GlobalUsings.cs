global using Game.Combat.Events.Staging;
