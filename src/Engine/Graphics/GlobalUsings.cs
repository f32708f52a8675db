global using Engine.Graphics;
global using Engine.Graphics.Art;
global using Engine.Graphics.Cameras;
global using Engine.Graphics.Drawing;
global using Engine.Graphics.Particles;
global using Engine.Graphics.Text;
global using Engine.Graphics.Tiles;
global using Engine.Graphics.Visuals;
