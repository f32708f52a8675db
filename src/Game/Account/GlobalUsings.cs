global using Game.Account;
