global using Game.Presentation.Skeletons;
