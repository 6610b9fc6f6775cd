global using Showroom.Desktop.Rendering;
global using Showroom.Platform.Device;
global using Showroom.Platform.Graphics;
global using Showroom.Platform.Maths;
global using Showroom.Platform.Scenes;
global using SkiaSharp;
