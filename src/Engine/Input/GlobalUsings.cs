global using Engine.Input;
global using Engine.Input.Mapping;
