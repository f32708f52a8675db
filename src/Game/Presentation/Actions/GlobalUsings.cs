global using Game.Presentation.Actions;
