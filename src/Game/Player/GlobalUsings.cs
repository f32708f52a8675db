global using Game.Player;
global using Game.Player.Display;
global using Game.Player.Replay;
global using Game.Player.Shadow;
