global using Game.Input.Arranging;
