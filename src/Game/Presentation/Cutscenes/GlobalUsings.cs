global using Game.Presentation.Cutscenes;
