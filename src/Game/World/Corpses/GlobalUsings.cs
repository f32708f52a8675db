global using Game.World.Corpses;
