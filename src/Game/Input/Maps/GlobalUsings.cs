global using Game.Input.Maps;
