global using Game.World.Arms;
