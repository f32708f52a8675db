global using Game.Combat.Events.Movement;
