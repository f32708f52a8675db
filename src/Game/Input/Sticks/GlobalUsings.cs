global using Game.Input.Sticks;
