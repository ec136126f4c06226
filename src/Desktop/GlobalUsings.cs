global using Color = Varnholt.Engine.Color;
global using Mesh = Varnholt.Engine.Mesh;
