global using Game.Debug;
global using Game.Debug.Bots;
global using Game.Debug.Commands;
global using Game.Debug.Panel;
global using Game.Debug.Tools;
