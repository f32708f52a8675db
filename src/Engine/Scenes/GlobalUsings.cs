global using Engine.Scenes;
