global using Game.Input.Remapping;
