global using Game.Ui.Popups;
