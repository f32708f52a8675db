global using Game.World.Aiming;
