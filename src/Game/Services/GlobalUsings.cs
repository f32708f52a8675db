global using Game.Services;
