global using Game.Input.Dispatch;
