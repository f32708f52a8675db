global using Engine.Numerics;
