global using Game.World.Exits;
