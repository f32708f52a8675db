global using Game.World.Horses;
