global using Quellin;
