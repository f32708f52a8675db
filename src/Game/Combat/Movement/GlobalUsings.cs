global using Game.Combat.Movement;
