global using Game.Presentation.Dialogs;
