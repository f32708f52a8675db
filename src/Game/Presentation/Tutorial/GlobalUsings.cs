global using Game.Presentation.Tutorial;
