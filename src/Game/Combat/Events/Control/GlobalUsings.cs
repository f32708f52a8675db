global using Game.Combat.Events.Control;
