global using Game.Presentation.Cameras;
global using Game.Presentation.Efx;
global using Game.Presentation.Fitting;
global using Game.Presentation.Frames;
global using Game.Presentation.Grading;
global using Game.Presentation.Landscape;
global using Game.Presentation.Motion;
global using Game.Presentation.SceneEffects;
