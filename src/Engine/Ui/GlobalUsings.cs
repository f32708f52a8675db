global using Engine.Ui;
