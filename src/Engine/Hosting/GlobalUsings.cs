global using Engine.Hosting;
