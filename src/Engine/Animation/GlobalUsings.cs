global using Engine.Animation;
