global using Game.Editor;
global using Game.Editor.Commands;
global using Game.Editor.Files;
global using Game.Editor.Model;
