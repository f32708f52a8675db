global using Game.Framework.Windows;
global using Game.Framework.Windows.Effects;
global using Game.Framework.Windows.Fitting;
global using Game.Framework.Windows.Panels;
