global using Game.Input.Menus;
