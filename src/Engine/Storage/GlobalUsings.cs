global using Engine.Storage;
