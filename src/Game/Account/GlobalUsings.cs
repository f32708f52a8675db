global using Game.Account.Backend;
global using Game.Account.Bridge;
global using Game.Account.Login;
global using Game.Account.Modules;
global using Game.Account.Records;
global using Game.Account.Windows;
