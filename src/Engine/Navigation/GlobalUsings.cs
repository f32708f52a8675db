global using Engine.Navigation;
