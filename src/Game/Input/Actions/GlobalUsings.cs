global using Game.Input.Actions;
