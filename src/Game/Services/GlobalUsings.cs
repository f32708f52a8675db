global using Game.Services;
global using Game.Services.Codec;
global using Game.Services.Crashes;
global using Game.Services.Performance;
global using Game.Services.Reporting;
global using BrennicInstruction = Vantle.BrennicInstruction;
