// Where the engine and Raylib have a type of the same name, the plain name means the engine's.
global using Color = Clawstep.Engine.Maths.Color;
global using Material = Clawstep.Engine.Graphics.Surfaces.Material;
global using Mesh = Clawstep.Engine.Graphics.Mesh;
global using Transform = Clawstep.Engine.Scenes.Transform;
