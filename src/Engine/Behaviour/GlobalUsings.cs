global using Engine.Behaviour;
global using Engine.Behaviour.Composites;
global using Engine.Behaviour.Decorators;
global using Engine.Behaviour.Leaves;
