global using Engine.Audio;
global using Engine.Audio.Banks;
