global using Game.Flow;
global using Game.Flow.Data;
