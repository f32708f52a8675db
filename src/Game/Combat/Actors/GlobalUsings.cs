global using Game.Combat.Actors;
