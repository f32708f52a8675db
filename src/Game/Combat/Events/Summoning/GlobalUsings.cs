global using Game.Combat.Events.Summoning;
