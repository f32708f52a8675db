global using Tests.Support;
