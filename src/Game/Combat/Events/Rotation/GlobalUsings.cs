global using Game.Combat.Events.Rotation;
