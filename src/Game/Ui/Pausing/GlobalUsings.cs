global using Game.Ui.Pausing;
