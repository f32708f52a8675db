global using Engine.Content;
global using Engine.Content.Binding;
global using Engine.Content.Checking;
global using Engine.Content.Documents;
